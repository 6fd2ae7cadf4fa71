namespace Velomir;

/// <param name="Tangent">Blended from the segments around the point, so somewhat shorter than 1 where the line turns.</param>
public readonly record struct EvalPoint(Vector2 Point, Vector2 Tangent);

/// <summary>A polyline that is sampled by the fraction of its length. Fractions outside 0 to 1 give its ends.</summary>
public sealed class InterpolationTable
{
    private const float ShortestSegment = 0.00001f;

    private readonly float[] _distances;
    private readonly float[] _cumulativeDistances;
    private readonly float _length;
    private readonly Vector2[] _points;
    private readonly Vector2[] _tangents;

    /// <param name="points">At least two. The table keeps the array, so it must not change afterwards.</param>
    public InterpolationTable(Vector2[] points)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(points.Length, 2);
        _points = points;
        _distances = new float[points.Length];
        _cumulativeDistances = new float[points.Length];
        _tangents = new Vector2[points.Length];
        for (var i = 1; i < points.Length; i++)
        {
            var segment = points[i] - points[i - 1];
            _distances[i] = segment.Length();
            _tangents[i - 1] = _distances[i] > ShortestSegment ? segment / _distances[i] : Vector2.Zero;
            _length += _distances[i];
            _cumulativeDistances[i] = _length;
        }

        _tangents[^1] = _tangents[^2];
    }

    public float Length => _length;

    private int Last => _points.Length - 1;

    public EvalPoint Evaluate(float t)
    {
        var distance = _length * t;
        if (distance < 0)
            return new EvalPoint(_points[0], _tangents[0]);

        var index = GetIndex(t);
        return At(index, index == Last ? 0 : (distance - _cumulativeDistances[index]) / _distances[index + 1]);
    }

    /// <summary>The place on the line that is nearest to the point.</summary>
    public EvalPoint Evaluate(Vector2 point) => Evaluate(point, out _);

    /// <inheritdoc cref="Evaluate(Vector2)"/>
    public EvalPoint Evaluate(Vector2 point, out float t) => Evaluate(point, tMin: -1, tMax: 1, out t);

    /// <summary>The same, among the last point and the segments from that of tMin to the one before that of tMax.</summary>
    public EvalPoint Evaluate(Vector2 point, float tMin, float tMax, out float t)
    {
        var index = GetClosestIndex(point, out var s, tMin, tMax);
        t = index == Last ? 1 : (s * _distances[index + 1] + _cumulativeDistances[index]) / _length;
        return At(index, s);
    }

    /// <summary>The fraction of the place that is nearest to the point.</summary>
    public float GetEvaluation(Vector2 point)
    {
        Evaluate(point, out var t);
        return t;
    }

    private EvalPoint At(int index, float s) => index == Last
        ? new EvalPoint(_points[index], _tangents[index])
        : new EvalPoint(
            Vector2.Lerp(_points[index], _points[index + 1], s),
            Vector2.Lerp(_tangents[index], _tangents[index + 1], s));

    // Steps over segments without length, so that nothing is ever divided by one.
    private int GetIndex(float t)
    {
        var distance = _length * t;
        var index = 0;
        while (index < Last && !(_cumulativeDistances[index + 1] > distance))
            index++;
        return index;
    }

    private int GetClosestIndex(Vector2 point, out float s, float tMin, float tMax)
    {
        var best = (Index: 0, Share: 0f, Distance: float.MaxValue);
        for (int index = GetIndex(tMin), end = GetIndex(tMax); index < end; index++)
        {
            var segment = _points[index + 1] - _points[index];
            var share = Vector2.Dot(point - _points[index], segment) / segment.LengthSquared();
            if (share is >= 0 and <= 1)
                Try(index, share);
            Try(index, 0);
        }

        Try(Last, 0);
        s = best.Share;
        return best.Index;

        void Try(int index, float share)
        {
            var distance = Vector2.DistanceSquared(point, At(index, share).Point);
            if (distance < best.Distance)
                best = (index, share, distance);
        }
    }
}
