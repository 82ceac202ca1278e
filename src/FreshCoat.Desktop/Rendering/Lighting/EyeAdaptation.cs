namespace FreshCoat.Desktop.Rendering.Lighting;

/// <summary>Follows the eye in and out of the house, easing as it walks and jumping when it is moved far.</summary>
internal sealed class EyeAdaptation
{
    private const float Rate = 3;
    private const float LongestStep = 1;

    private Vector3 _eye = new(float.PositiveInfinity);

    /// <summary>0 in the open air, 1 in a room.</summary>
    public float Indoors { get; private set; }

    public void Follow(in Stage stage, Vector3 eye)
    {
        var share = Vector3.Distance(eye, _eye) > LongestStep ? 1 : Math.Min(1, Rate * Clock.UnscaledDelta);
        Indoors = float.Lerp(Indoors, stage.RoomAt(eye) is null ? 0 : 1, share);
        _eye = eye;
    }
}
