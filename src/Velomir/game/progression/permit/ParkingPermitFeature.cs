namespace Velomir;

public sealed class ParkingPermitFeature : Feature
{
    public ParkingPermitFeature(Contexts contexts) => Add(new TokenUserDataSystem(contexts));
}

/// <summary>A season runs.</summary>
[Game, Unique, Event(Target.Any), Event(Target.Any, Change.Removed)]
public sealed class BattlePassAvailableComponent : IComponent;
