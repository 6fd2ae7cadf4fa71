namespace Velomir;

/// <summary>What both kinds of block are made of.</summary>
/// <param name="Colours">A copy of the icon, whose colours rise over the locked look along with the bar.</param>
/// <param name="Flare">The glow behind a skin that has been won.</param>
/// <param name="ShowOnComplete">Holds the two buttons.</param>
public sealed record SkinProgressParts(
    Image Fill,
    Image Icon,
    Image Colours,
    SceneObject Flare,
    Transform ImageGroup,
    UiLabel ProgressText,
    CanvasGroup ShowOnComplete,
    UiButton GetSkinButton,
    UiButton LoseSkinButton)
{
    public UiLabel ButtonLabel => GetSkinButton.Label;

    public void ResetScales()
    {
        foreach (var part in (Transform[])[Icon.Transform, ImageGroup, ProgressText.Transform])
        {
            part.KillTweens();
            part.LocalScale = Vector3.One;
        }
    }
}
