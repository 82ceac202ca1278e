/*
 * Mops one stain with the key held and samples the drawn opacity as a share of its full value, to
 * check fading, recovery and removal.
 */
using FreshCoat.Engine.Input;
using FreshCoat.Engine.Physics;
using FreshCoat.Game.World.Interactives;

namespace FreshCoat.Tests.Game.Player;

public sealed class MoppingTests : PlayerTest
{
    [Fact]
    public void AStainFadesAsItIsMoppedAndIsWholeAgainWhenTheMopStopsShort()
    {
        EnterEmptyRoom();
        Room.GenerateDirt("", dirtyCoefficient: 1, garbageCoefficient: 0, canSpawnWallHoles: false);
        var eye = Movement.CameraPivot.Position;
        // Picks a stain that the eye's ray meets first within 4 units, so nothing hides it from
        // the mop.
        var spot = Room.DirtySpots.First(spot =>
            Probe.Ray(new Ray(eye, (MiddleOf(spot) - eye).Unit()), 4, out var hit) && hit.Object == spot.Owner);
        var full = spot.Owner.Require<DecalController>().Material.Color.A;
        Take("SelectMop");
        AimAt(MiddleOf(spot));

        Press(Key.E);
        List<float> shown = [];
        // Samples at about 0.5, 1 and 1.5 seconds should give 0.75, 0.5 and 0.25, which puts the
        // whole job at 2 seconds; the later use of 2.5 therefore finishes it.
        for (var quarter = 0; quarter < 3; quarter++)
        {
            Game.Play(0.5f);
            shown.Add(Shown() / full);
        }

        Release(Key.E);
        var afterStopping = Shown() / full;
        Use(2.5f);

        Assert.Equal([0.75f, 0.5f, 0.25f], shown, (a, b) => MathF.Abs(a - b) < 0.05f);
        Assert.Equal(1, afterStopping);
        Assert.True(spot.IsGone);

        float Shown() => spot.Owner.Require<MeshView>().MaterialAt().Color.A;
    }
}
