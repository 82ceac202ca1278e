/*
 * Furnishes the show home, restarts it and counts the placed items, then walks the bench route and
 * strikes off each room the player is in when a frame ends.
 */
using FreshCoat.Game.World.Placeables;
using FreshCoat.Workbench;
using FreshCoat.Workbench.Bench;
using FreshCoat.Workbench.Playing;

namespace FreshCoat.Tests.Journeys;

public sealed class BenchSceneTests
{
    [Fact]
    public void TheShowHomeOutlastsARestartAndItsRouteLeadsThroughEveryRoom()
    {
        using var game = Headless.NewGame().MoveInto(ShowHome.House).Play(3);
        ShowHome.Furnish(game.Player.Controls);
        game.Step().Restart();
        Assert.Equal(ShowHome.ItemCount, Scene.FindAll<PlacedItem>().Count);

        var plan = Here.Plan;
        var unvisited = plan.Rooms.Select(room => room.Id).ToHashSet();
        // Has to be attached before the walk, whose frames do the striking off.
        game.Player.Controls.FrameEnded += () => unvisited.Remove(plan.RoomAt(Here.Feet + Direction.Up)?.Id ?? "");
        Route.Walk(game.Player, reach: _ => { });

        Assert.Empty(unvisited);
    }
}
