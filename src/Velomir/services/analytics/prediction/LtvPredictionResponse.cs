namespace Velomir;

/// <summary>The answer of the lifetime-value prediction, with its members named as they are sent.</summary>
public sealed class LtvPredictionResponse
{
    public float predictedLtv;
    public int conversionValue;
    public string? segment;
    public string? modelVersion;
}
