namespace FreshCoat.Game.Player.View;

/// <summary>
/// Gives the camera on its object a fog of its own, or none while it is off, whatever the scene's is.
/// </summary>
public sealed class CameraFogLayer : Component
{
    private Fog _sceneFog;

    public Color FogColor { get; set; }

    public float FogStartDistance { get; set; }

    public float FogEndDistance { get; set; }

    protected override void OnCreated()
    {
        var camera = Owner.Require<Camera>();
        camera.BeforeDrawing += () =>
            (_sceneFog, Fog.Current) = (Fog.Current, new Fog(IsOn, FogColor, FogStartDistance, FogEndDistance));
        camera.AfterDrawing += () => Fog.Current = _sceneFog;
    }
}
