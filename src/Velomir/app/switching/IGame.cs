namespace Velomir;

/// <summary>A game that the app can run. Every class that implements this is found and created at the start.</summary>
public interface IGame
{
    string Name { get; }

    Feature? ViewBarrierSystems { get; }

    Feature? AfterEventsBarrierSystems { get; }

    /// <summary>Drops the feature trees, so that the next start builds new ones.</summary>
    void Reset();
}
