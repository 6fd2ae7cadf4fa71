namespace Velomir;

/// <summary>What the skin settings name. An icon's material is the tint that it is shown in.</summary>
public static class SkinAssets
{
    [Asset("Locked Icon")]
    public static Material LockedIcon() => new() { BaseColor = new Color(0.52f, 0.56f, 0.8f) };

    [Asset("Unlockable Icon")]
    public static Material UnlockableIcon() => new() { BaseColor = new Color(0.84f, 0.86f, 0.95f) };

    [Asset("Unlocked Icon")]
    public static Material UnlockedIcon() => Material.Default;

    [Asset("Skin Full")]
    public static AudioClip SkinFull() => new Synth(1.1f)
        .Melody(Timbre.Bell, "C5 G5 C6 E6 G6", at: 0, step: 0.07f, length: 0.6f)
        .Echo(delay: 0.14f, feedback: 0.2f)
        .ToClip(0.5f);
}
