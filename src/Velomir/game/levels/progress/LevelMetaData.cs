namespace Velomir;

/// <summary>How a level has gone so far, over all attempts at it.</summary>
public sealed class LevelMetaData
{
    public int Fails;

    /// <summary>Seconds of play.</summary>
    public float Duration;

    public int Retries;
    public bool Skipped;
    public bool Hint;

    public override string ToString() =>
        FormattableString.Invariant(
            $"Fails: {Fails}, Retries: {Retries}, Time: {Duration:n2}s, Skipped: {Skipped}, Hint: {Hint}");
}
