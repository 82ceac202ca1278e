namespace FreshCoat.Engine.Animation;

/// <summary>A smooth line through keys that never overshoots them and rests at the first and the last.</summary>
internal sealed class Curve
{
    private readonly (float Time, Vector3 Value)[] _keys;
    private readonly Vector3[] _slopes;

    public Curve(IEnumerable<(float Time, Vector3 Value)> keys, bool loops)
    {
        _keys = [.. keys.OrderBy(key => key.Time)];
        ArgumentOutOfRangeException.ThrowIfZero(_keys.Length);
        _slopes = new Vector3[_keys.Length];
        for (var i = 1; i < _keys.Length - 1; i++)
            _slopes[i] = SlopeBetween(Rate(i - 1), Rate(i));

        // A loop runs through its seam at speed.
        if (loops && _keys.Length > 1)
            _slopes[0] = _slopes[^1] = SlopeBetween(Rate(_keys.Length - 2), Rate(0));
    }

    public Vector3 At(float time)
    {
        var next = 0;
        while (next < _keys.Length && _keys[next].Time <= time)
            next++;
        if (next == 0 || next == _keys.Length)
            return _keys[Math.Max(next - 1, 0)].Value;

        var (from, to) = (_keys[next - 1], _keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        return Vector3.Lerp(from.Value, to.Value, t * t * (3 - 2 * t))
            + span * t * (1 - t) * ((1 - t) * _slopes[next - 1] - t * _slopes[next]);
    }

    private static Vector3 SlopeBetween(Vector3 before, Vector3 after) =>
        new(SlopeBetween(before.X, after.X), SlopeBetween(before.Y, after.Y), SlopeBetween(before.Z, after.Z));

    // The harmonic mean keeps each stretch monotonic; a turning point is flat.
    private static float SlopeBetween(float before, float after) =>
        before * after > 0 ? 2 * before * after / (before + after) : 0;

    private Vector3 Rate(int key) => _keys[key + 1].Time - _keys[key].Time is > 0 and var span
        ? (_keys[key + 1].Value - _keys[key].Value) / span
        : Vector3.Zero;
}
