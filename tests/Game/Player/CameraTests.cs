/*
 * Checks two effects on the player's camera. One swaps the global fog while the camera draws,
 * which the test triggers by raising the camera's drawing events itself. The other is a bob that
 * moves an object along a curve over time.
 */
using FreshCoat.Game.Player.View;

namespace FreshCoat.Tests.Game.Player;

public sealed class CameraTests : PlayerTest
{
    [Fact]
    public void TheMainCameraDrawsInItsOwnFogAndPutsTheScenesBack()
    {
        var camera = Assert.Single(Scene.FindAll<CameraFogLayer>()).Owner.Require<Camera>();
        // The scene's fog is set to values unlike the camera's own, so that the swap and the
        // return can be told apart.
        var scenes = Fog.Current = new Fog(false, Color.White, 5, 6);

        camera.RaiseBeforeDrawing();
        Assert.Equal(new Fog(true, Color.Grey(0.5f), 0.3f * 0.1f, 200), Fog.Current);
        camera.RaiseAfterDrawing();
        Assert.Equal(scenes, Fog.Current);
    }

    [Fact]
    public void ABobFollowsItsCurveOnceAndComesToRest()
    {
        var camera = Scene.Add(new SceneObject { LocalPosition = Direction.Up });
        var bob = camera.Add(new CameraShakingAdvanced { ShakedCamera = camera, Curve = t => t * (1 - t) });

        bob.Shake();
        Game.Play(0.5f);
        // Halfway through, the curve gives 0.5 * (1 - 0.5) = 0.25, added to the resting height of
        // 1. After 1.1 seconds in all the bob is over and the height is exactly 1 again.
        Assert.Equal(1.25f, camera.LocalPosition.Y, 0.01f);
        Game.Play(0.6f);
        Assert.Equal((false, Direction.Up), (bob.IsShaking, camera.LocalPosition));
    }
}
