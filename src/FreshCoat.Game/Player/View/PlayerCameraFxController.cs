/*
 * Finds the avatar's world camera and hands camera below it once, in the constructor, then gives
 * the world camera its mode and the camera shake its movement controller. The movement controller
 * has to be built first, as the constructor reads it from the view. Either camera may be missing,
 * so later calls skip one that is null.
 */
namespace FreshCoat.Game.Player.View;

/// <summary>
/// Looks after the avatar's two cameras: the one for the world and the one that draws the hands over it.
/// </summary>
public sealed class PlayerCameraFxController
{
    public PlayerCameraFxController(PlayerViewController view)
    {
        InitCameras(view.Owner);
        PlayerCamera?.SetMode(InitCameraModes());
        CameraShaking = view.Owner.Require<CameraShaking>();
        CameraShaking.Movement = view.PlayerMovementController;
    }

    public GameCameraController? PlayerCamera { get; private set; }

    public GameCameraController? PlayerHandsCamera { get; private set; }

    public CameraShaking CameraShaking { get; }

    /// <summary>Post-processing goes with deferred lighting.</summary>
    public void SetRenderingMode(bool useDeferredRendering)
    {
        var path = useDeferredRendering ? LightingPath.Deferred : LightingPath.Forward;
        PlayerCamera?.GetCamera()?.Path = path;
        PlayerHandsCamera?.GetCamera()?.Path = path;
        // Looked up on the world camera alone; the hands camera follows only the lighting path.
        PlayerCamera?.Owner.Find<PostProcessing>()?.IsOn = useDeferredRendering;
    }

    /// <summary>
    /// The look's pitch is kept in the movement controller and its pivot, so this does not level
    /// it.
    /// </summary>
    public void ResetCameraRotation() => PlayerCamera?.Owner.LocalRotation = Quaternion.Identity;

    private static PlayerCameraModeBase InitCameraModes() => new(GameCameraType.PlayerMain)
    {
        StartDrawDistance = 0.1f,
        EndDrawDistance = 200,
        FogControlFromCameraMode = true,
        DistPercentWhenStartFog = 0.3f,
        FogColor = Color.Grey(0.5f),
        BackgroundColor = Color.Black,
        CamClearFlags = Backdrop.Sky,
    };

    private void InitCameras(SceneObject avatar)
    {
        var cameras = avatar.FindAllBelow<GameCameraController>();
        cameras.ForEach(camera => camera.Initialize());
        // With several cameras of one type the last one found wins; with none the property stays
        // null.
        PlayerCamera = cameras.FindLast(camera => camera.CameraType == GameCameraType.PlayerMain);
        PlayerHandsCamera = cameras.FindLast(camera => camera.CameraType == GameCameraType.PlayerHands);
    }
}
