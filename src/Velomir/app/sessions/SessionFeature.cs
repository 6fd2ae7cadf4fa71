/*
 * Registers the session systems, the user-data ones first; TotalSessionsSystem and
 * TotalSessionLengthSystem add to values in components that have to exist before they run.
 */
namespace Velomir;

public sealed class SessionFeature : Feature
{
    public SessionFeature(Contexts contexts)
    {
        Add(new FirstSessionUserDataSystem(contexts));
        Add(new LastSessionUserDataSystem(contexts));
        Add(new TotalSessionsUserDataSystem(contexts));
        Add(new TotalSessionLengthUserDataSystem(contexts));
        Add(new TotalSessionLengthFirstSessionUserDataSystem(contexts));
        Add(new StartInitialSessionSystem(contexts));
        Add(new SessionSystem(contexts));
        Add(new TotalSessionsSystem(contexts));
        Add(new TotalSessionLengthSystem(contexts));
    }
}
