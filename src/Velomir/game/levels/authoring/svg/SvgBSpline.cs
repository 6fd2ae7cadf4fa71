namespace Velomir;

public readonly record struct SplineResult(Vector3 Position, Vector3 Tangent);

/// <summary>A cubic curve that can also be followed by distance. It measures itself when that is first needed.</summary>
public sealed class SvgBSpline(Vector3 p1, Vector3 c1, Vector3 c2, Vector3 p2)
{
    private readonly List<(float Key, float Value)> _distanceToProgress = [];
    private readonly List<(float Key, float Value)> _progressToDistance = [];
    private float? _length;

    /// <summary>The number of samples by which it is measured.</summary>
    public int Iterations { get; set; } = 100;

    /// <summary>Setting it measures the curve anew.</summary>
    public bool EnableDistanceMap
    {
        get;
        set
        {
            field = value;
            if (value)
                BuildDistanceMap();
        }
    }

    public float Length => _length ?? BuildDistanceMap();

    public Bounds GetBounds() => Samples().GetBounds();

    public float DistanceToProgress(float distance) => Convert(_distanceToProgress, distance);

    public float ProgressToDistance(float progress) => Convert(_progressToDistance, progress);

    public Vector3 EvaluatePosition(float t) => Bezier.GetPoint(p1, c1, c2, p2, t);

    public Vector3 EvaluateTangent(float t) => Bezier.GetTangent(p1, c1, c2, p2, t);

    public SplineResult Evaluate(float t) => new(EvaluatePosition(t), EvaluateTangent(t));

    public Vector3 EvaluatePositionFromDistance(float distance) => EvaluatePosition(DistanceToProgress(distance));

    public SplineResult EvaluateFromDistance(float distance) => Evaluate(DistanceToProgress(distance));

    /// <summary>Fills the array with points from end to end, in even steps of progress.</summary>
    public void EvaluatePositions(Vector3[] positions)
    {
        for (var i = 0; i < positions.Length; i++)
            positions[i] = EvaluatePosition(ProgressAt(i, positions.Length));
    }

    private static float ProgressAt(int index, int count) => (float)index / Math.Max(1, count - 1);

    private Vector3[] Samples()
    {
        var samples = new Vector3[Iterations];
        EvaluatePositions(samples);
        return samples;
    }

    private float BuildDistanceMap()
    {
        _distanceToProgress.Clear();
        _progressToDistance.Clear();
        var (samples, length) = (Samples(), 0f);

        // Rounding would lend a curve that stays on one point a tiny length.
        var isPoint = p1 == c1 && c1 == c2 && c2 == p2;
        for (var i = 0; i < samples.Length; i++)
        {
            length += i == 0 || isPoint ? 0 : Vector3.Distance(samples[i - 1], samples[i]);
            _distanceToProgress.Add((length, ProgressAt(i, samples.Length)));
            _progressToDistance.Add((ProgressAt(i, samples.Length), length));
        }

        _length = length;
        return length;
    }

    private float Convert(List<(float Key, float Value)> map, float value)
    {
        if (!EnableDistanceMap)
            EnableDistanceMap = true;

        var found = map.FindIndex(entry => entry.Key >= value);
        if (found <= 0)
            return map[found == 0 ? 0 : ^1].Value;

        var (before, after) = (map[found - 1], map[found]);
        return float.Lerp(before.Value, after.Value, (value - before.Key) / (after.Key - before.Key));
    }
}

/// <summary>Two points that an author places in a scene.</summary>
public sealed class Line : Behaviour
{
    public Line() => Reset();

    public Vector3 P0 { get; set; }

    public Vector3 P1 { get; set; }

    public void Reset() => (P0, P1) = (Vector3.Zero, new Vector3(1, 1, 0));
}
