namespace FreshCoat.Game.Player.View;

/// <summary>What a camera is for.</summary>
public enum GameCameraType { None, UI, PlayerHands, PlayerMain }

/// <summary>The settings for one type of camera; distances are metres.</summary>
public sealed record PlayerCameraModeBase(GameCameraType CameraType)
{
    public float StartDrawDistance { get; init; }

    public float EndDrawDistance { get; init; }

    public bool EndDrawDistanceControllerFromSettings { get; init; }

    public bool FogControlFromCameraMode { get; init; }

    /// <summary>Where the fog begins, as a share of <see cref="StartDrawDistance"/>.</summary>
    public float DistPercentWhenStartFog { get; init; }

    public Color FogColor { get; init; }

    public Color BackgroundColor { get; init; }

    public Backdrop CamClearFlags { get; init; }
}

/// <summary>Names the camera on its object and applies camera modes to it.</summary>
public sealed class GameCameraController : Component
{
    private Camera? _gameCamera;
    private CameraFogLayer? _cameraFog;

    public required GameCameraType CameraType { get; init; }

    public void Initialize() => (_gameCamera, _cameraFog) = (Owner.Find<Camera>(), Owner.Find<CameraFogLayer>());

    public Camera? GetCamera() => _gameCamera;

    /// <summary>A mode for another type of camera changes nothing.</summary>
    public void SetMode(PlayerCameraModeBase mode)
    {
        if (mode.CameraType != CameraType || GetCamera() is not { } camera)
            return;

        (camera.Near, camera.Far) = (mode.StartDrawDistance, mode.EndDrawDistance);
        (camera.Backdrop, camera.Background) = (mode.CamClearFlags, mode.BackgroundColor);
        if (mode.FogControlFromCameraMode && _cameraFog is { } fog)
        {
            fog.FogStartDistance = mode.DistPercentWhenStartFog * mode.StartDrawDistance;
            (fog.FogEndDistance, fog.FogColor) = (mode.EndDrawDistance, mode.FogColor);
        }
    }
}
