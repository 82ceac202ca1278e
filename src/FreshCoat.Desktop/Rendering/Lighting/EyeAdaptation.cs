namespace FreshCoat.Desktop.Rendering.Lighting;

/// <summary>How an eye sees the daylight.</summary>
/// <param name="Indoors">0 in the open air, 1 in a room.</param>
/// <param name="Exposure">The share of the ambient light that it sees; among lit lamps, less than all.</param>
internal readonly record struct Adaptation(float Indoors, float Exposure);

/// <summary>Follows the eye from room to room, easing as it walks and jumping when it is moved far.</summary>
internal sealed class EyeAdaptation
{
    private const float Rate = 3;
    private const float LongestStep = 1;

    // Lamps would wash a bright room out; dimming the daylight a little leaves room for their pools.
    private const float DimmingByALamp = 0.07f;
    private const float LeastExposure = 0.8f;

    private Vector3 _eye = new(float.PositiveInfinity);

    public Adaptation Current { get; private set; } = new(Indoors: 0, Exposure: 1);

    /// <summary>Makes the next place count as a jump.</summary>
    public void Forget() => _eye = new Vector3(float.PositiveInfinity);

    public void Follow(in Stage stage, Vector3 eye)
    {
        var room = stage.RoomAt(eye);
        var exposure = 1f;
        for (var i = 0; i < stage.Lamps.Count; i++)
        {
            if (room?.Contains(stage.Lamps[i].Owner.Position) == true)
                exposure -= DimmingByALamp * stage.Lamps[i].Intensity;
        }

        var share = Vector3.Distance(eye, _eye) > LongestStep ? 1 : Math.Min(1, Rate * Clock.RealDelta);
        Current = new Adaptation(
            float.Lerp(Current.Indoors, room is null ? 0 : 1, share),
            float.Lerp(Current.Exposure, Math.Max(exposure, LeastExposure), share));
        _eye = eye;
    }
}
