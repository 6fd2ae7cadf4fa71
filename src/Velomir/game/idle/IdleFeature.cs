namespace Velomir;

public sealed class IdleFeature : Feature
{
    public IdleFeature(Contexts contexts)
    {
        Add(new TotalIdleCollectUserDataSystem(contexts));
        Add(new IdleInitializeConfigSystem(contexts));
        Add(new IdleInitializeIslandsSystem(contexts));
        Add(new IdleInitializeButtonBlockersSystem(contexts));
    }
}
