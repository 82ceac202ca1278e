namespace FreshCoat.Game.Player.View;

/// <summary>
/// Looks after the avatar's two cameras: the one for the world and the one that draws the hands over it.
/// </summary>
public sealed class PlayerCameraFxController
{
    private static readonly PlayerCameraModeBase MainCameraNormalMode = new(GameCameraType.PlayerMain)
    {
        StartDrawDistance = 0.1f,
        EndDrawDistance = 200,
        FogControlFromCameraMode = true,
        DistPercentWhenStartFog = 0.3f,
        FogColor = Color.Grey(0.5f),
        BackgroundColor = Color.Black,
        CamClearFlags = Backdrop.Sky,
    };

    public PlayerCameraFxController(PlayerViewController view)
    {
        var cameras = view.Owner.FindAllBelow<GameCameraController>();
        PlayerCamera = cameras.FindLast(camera => camera.CameraType == GameCameraType.PlayerMain);
        PlayerHandsCamera = cameras.FindLast(camera => camera.CameraType == GameCameraType.PlayerHands);
        PlayerCamera?.SetMode(MainCameraNormalMode);
        CameraShaking = view.Owner.Require<CameraShaking>();
        CameraShaking.Movement = view.PlayerMovementController;
    }

    public GameCameraController? PlayerCamera { get; }

    public GameCameraController? PlayerHandsCamera { get; }

    public CameraShaking CameraShaking { get; }

    /// <summary>Post-processing goes with deferred lighting.</summary>
    public void SetRenderingMode(bool useDeferredRendering)
    {
        var path = useDeferredRendering ? LightingPath.Deferred : LightingPath.Forward;
        PlayerCamera?.GetCamera()?.Path = path;
        PlayerHandsCamera?.GetCamera()?.Path = path;
        PlayerCamera?.Owner.Find<PostProcessing>()?.IsOn = useDeferredRendering;
    }

    public void ResetCameraRotation() => PlayerCamera?.Owner.LocalRotation = Quaternion.Identity;
}
