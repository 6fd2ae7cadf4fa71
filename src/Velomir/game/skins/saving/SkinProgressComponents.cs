namespace Velomir;

/// <summary>Percent of the way to <see cref="SkinProgressCurrentSkinComponent"/>.</summary>
[Game, Unique, Event(Target.Any), Saved("{game}.Skin.Progress")]
public sealed class SkinProgressComponent : IComponent { public int Value; }

/// <summary>Absent or empty while no skin is chosen.</summary>
[Game, Unique, Saved("{game}.Skin.Progress.CurrentSkin")]
public sealed class SkinProgressCurrentSkinComponent : IComponent { public required string Value; }

/// <summary>The last skin whose bar was filled. It is passed over when the next one is chosen.</summary>
[Game, Unique, Saved("{game}.Skin.Progress.PreviousSkin")]
public sealed class SkinProgressPreviousSkinComponent : IComponent { public required string Value; }

public sealed partial class SkinProgressCurrentSkinUserDataSystem
{
    protected override bool Accepts(string value) => Contexts.game.GetEntityWithSkinId(value) is not null;
}

public sealed partial class SkinProgressPreviousSkinUserDataSystem
{
    protected override bool Accepts(string value) => Contexts.game.GetEntityWithSkinId(value) is not null;
}
