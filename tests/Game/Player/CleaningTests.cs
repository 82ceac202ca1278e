/*
 * Measures how a mess disappears while the player works on it, once with the mop on a stain and
 * once with the vacuum cleaner on shards. Both tests prepare an empty room, take the tool and pass
 * WorkInQuarters a function that reads how much still shows. That helper works part of the way,
 * lets go, and then finishes the job in a fresh press.
 */
using FreshCoat.Content.Models.Mess;
using FreshCoat.Engine.Input;
using FreshCoat.Engine.Physics;
using FreshCoat.Game.World.Interactives;

namespace FreshCoat.Tests.Game.Player;

public sealed class CleaningTests : PlayerTest
{
    [Fact]
    public void AStainFadesAsItIsMoppedAndIsWholeAgainWhenTheMopStopsShort()
    {
        EnterEmptyRoom();
        Room.GenerateDirt("", dirtyCoefficient: 1, garbageCoefficient: 0, canSpawnWallHoles: false);
        var eye = Movement.CameraPivot.Position;
        // Dirt may lie behind something or out of reach, so the spot is chosen by a ray from the
        // eye that must hit the spot itself within 4 units.
        var spot = Room.DirtySpots.First(spot =>
            Probe.Ray(new Ray(eye, (MiddleOf(spot) - eye).Unit()), 4, out var hit) && hit.Object == spot.Owner);
        // The stain's full opacity is read before any work, so that later readings can be given as
        // a share of it.
        var full = spot.Owner.Require<DecalController>().Material.Color.A;
        Take("SelectMop");

        var (shown, afterStopping) =
            WorkInQuarters(spot, () => spot.Owner.Require<MeshView>().MaterialAt().Color.A / full);

        Assert.Equal([0.75f, 0.5f, 0.25f], shown, (a, b) => MathF.Abs(a - b) < 0.05f);
        Assert.Equal(1, afterStopping);
        Assert.True(spot.IsGone);
    }

    [Fact]
    public void ShardsDwindleAsTheyAreSuckedUpAndAreWholeAgainWhenTheCleanerStopsShort()
    {
        EnterEmptyRoom();
        var shards = Scene.Add(MessTemplates.Shards()).Require<VacuumCleanerGarbageInteractive>();
        var floor = Floor.Owner.Require<Collider>().Bounds;
        // The shards lie on top of the floor's collider, one unit to the side of its centre.
        shards.Owner.Position = floor.Center with { Y = floor.Max.Y } + Direction.Right;
        Take("SelectVacuumCleaner");

        var (shown, afterStopping) = WorkInQuarters(shards, () => shards.Pieces!.LocalScale.X);

        Assert.Equal([0.75f, 0.5f, 0.25f], shown, (a, b) => MathF.Abs(a - b) < 0.05f);
        Assert.Equal(1, afterStopping);
        Assert.True(shards.IsGone);
    }

    /// <summary>
    /// Reads how much of the mess shows after each of three quarters of the work and once the button is let go
    /// there, then works it away.
    /// </summary>
    private (List<float> Quarters, float AfterStopping) WorkInQuarters(Component mess, Func<float> showing)
    {
        AimAt(MiddleOf(mess));
        Press(Key.E);
        List<float> quarters = [];
        for (var quarter = 0; quarter < 3; quarter++)
        {
            // The whole job takes about two seconds, so every half second takes away a quarter and
            // the readings fall to 0.75, 0.5 and 0.25.
            Game.Play(0.5f);
            quarters.Add(showing());
        }

        Release(Key.E);
        var afterStopping = showing();
        // Letting go has thrown the progress away, so the last press must last for the full job;
        // 2.5 seconds leaves some margin.
        Use(2.5f);
        return (quarters, afterStopping);
    }
}
