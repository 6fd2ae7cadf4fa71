namespace Velomir.Dev;

/// <summary>Something that a script or a test asked for did not happen, or the game logged an error.</summary>
public class DriverFailure(string message) : FatalError(message);

/// <summary>The game has done nothing wrong, but is not where the script needs it to be.</summary>
public sealed class GaveUp(string message) : DriverFailure(message);
