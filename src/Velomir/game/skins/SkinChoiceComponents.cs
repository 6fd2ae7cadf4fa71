namespace Velomir;

// At most one entity for each skin type carries each of the indexed components. "Theme" means a skin type here.

[Game, Event(Target.Any)]
public sealed class SkinSelectedComponent : IComponent
{
    [PrimaryIndex] public required string Type;
    public required string Id;
}

/// <summary>The selection that was last reported to tracking.</summary>
[Game]
public sealed class SkinPreviousSelectedComponent : IComponent
{
    [PrimaryIndex] public required string Type;
    public required string Id;
}

/// <summary>The price in coins of the type's next random unlock.</summary>
[Game, Event(Target.Any)]
public sealed class SkinCostComponent : IComponent
{
    [PrimaryIndex] public required string Type;
    public int Value;
}

[Game, Event(Target.Any), Event(Target.Any, Change.Removed)]
public sealed class CanPurchaseThemeComponent : IComponent { [PrimaryIndex] public required string Value; }

[Game, Event(Target.Any), Event(Target.Any, Change.Removed)]
public sealed class UnseenThemesComponent : IComponent { [PrimaryIndex] public required string Value; }

[Game]
public sealed class SkinChangedTrackRequestComponent : IComponent;

[Game, Unique, Event(Target.Any)]
public sealed class SkinSelectorOpenComponent : IComponent;
