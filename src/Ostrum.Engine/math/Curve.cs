namespace Ostrum.Engine;

/// <summary>A smooth line through keys of (time, value), level at its ends and peaks and constant beyond them.</summary>
public sealed class Curve
{
    public static readonly Curve One = new((0, 1));

    private readonly (float Time, float Value)[] _keys;

    public Curve(params (float Time, float Value)[] keys)
    {
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        _keys = keys;
    }

    public float Evaluate(float time)
    {
        if (time <= _keys[0].Time)
            return _keys[0].Value;

        for (var i = 1; i < _keys.Length; i++)
        {
            if (time >= _keys[i].Time)
                continue;

            var span = _keys[i].Time - _keys[i - 1].Time;
            var t = (time - _keys[i - 1].Time) / span;
            var bend = span * t * (1 - t) * (Slope(i - 1) * (1 - t) - Slope(i) * t);
            return float.Lerp(_keys[i - 1].Value, _keys[i].Value, t * t * (3 - 2 * t)) + bend;
        }

        return _keys[^1].Value;
    }

    // The harmonic mean of the two chords never overshoots a key.
    private float Slope(int key)
    {
        if (key == 0 || key == _keys.Length - 1)
            return 0;

        var (before, after) = (Chord(key - 1), Chord(key));
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }

    private float Chord(int key) => (_keys[key + 1].Value - _keys[key].Value) / (_keys[key + 1].Time - _keys[key].Time);
}
