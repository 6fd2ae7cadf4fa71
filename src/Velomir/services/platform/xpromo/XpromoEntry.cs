namespace Velomir;

/// <summary>Another of the maker's apps, to be promoted in this one.</summary>
public sealed class XpromoEntry
{
    public required string Name;
    public required string AppStoreAppId;
    public required string GooglePlayAppId;
    public required string AndroidTracker;
    public required string iOSTracker;
    public required VideoClip VideoClip;

    /// <summary>Never shown to a player under GDPR.</summary>
    public bool NonEuOnly;
}

public static class XpromoEntryExtension
{
    /// <summary>The attribution token that goes with the store in which the entry opens.</summary>
    public static string Tracker(this XpromoEntry entry) => entry.AndroidTracker;
}
