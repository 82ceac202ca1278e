namespace FreshCoat.Engine.Geometry;

/// <summary>
/// Euler angles that read back exactly as they were given while the rotation is still the one they made. Turned into a
/// rotation and back, angles can come out a ten-thousandth of a degree off, most of all near a quarter turn of pitch,
/// so that a pose stored, restored and stored again would change with nothing having moved.
/// </summary>
internal struct GivenAngles
{
    // In degrees. Angles farther than this from their own reading say the same turn another way, and read as it does.
    private const double Rounding = 0.01;

    private Vector3 _angles;

    // All zeros until angles are given, which no rotation that they make is.
    private Quaternion _rotation;

    public readonly Vector3 Of(Quaternion rotation) => rotation == _rotation ? _angles : rotation.ToEuler();

    /// <summary>The rotation that the angles make.</summary>
    public Quaternion Give(Vector3 degrees)
    {
        _rotation = Rotations.FromEuler(degrees);
        var reading = _rotation.ToEuler();
        _angles = IsInRange(degrees) && IsNear(degrees.X, reading.X) && IsNear(degrees.Y, reading.Y)
            && IsNear(degrees.Z, reading.Z) ? degrees : reading;
        return _rotation;
    }

    // As a reading is.
    private static bool IsInRange(Vector3 degrees) =>
        Vector3.GreaterThanOrEqualAll(degrees, Vector3.Zero) && Vector3.LessThanAll(degrees, new Vector3(360));

    private static bool IsNear(float given, float read) => Math.Abs(Math.IEEERemainder(given - read, 360)) <= Rounding;
}
