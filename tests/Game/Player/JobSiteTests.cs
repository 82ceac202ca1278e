/*
 * Plays whole jobs from the avatar's side: goods the job asks for cost nothing until its need is
 * met, and double doors open leaf by leaf. Each test starts a job by its template id, then aims
 * and uses through the helpers of PlayerTest, reading prices from the hint. Starting the job comes
 * first, since the rooms and the avatar used afterwards belong to it.
 */
using FreshCoat.Engine.Input;
using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.Items.Templates;
using FreshCoat.Game.Player.View;
using FreshCoat.Game.World.House;
using FreshCoat.Game.World.Placeables;
using FreshCoat.Workbench;

namespace FreshCoat.Tests.Game.Player;

public sealed class JobSiteTests : PlayerTest
{
    [Fact]
    public void AnItemIsFreeWhileTheJobAsksForItAndThenSellsForNothing()
    {
        StartJob("hut_repaint");
        EnterEmptyRoom();
        // Leaves money for exactly one chair, so a charge for the free one would make the second
        // unaffordable.
        var price = Money = Item("armchair_lounge").BaseProperties.ShopPrice;

        TakeFromShop("armchair_lounge");
        AimAt(Avatar.Owner.Position + Direction.Left * 1.1f);
        Assert.Equal("0$", Hint);
        // Places the first chair without a key press. The hint turns to the full price at once,
        // while the money is untouched.
        EventBus.Instance.Publish(Topic.PlayerEvents, PlayerEvents.StartUse);
        Assert.Equal(($"{price}$", price), (Hint, Money));

        AimAt(Avatar.Owner.Position + Direction.Right * 1.1f);
        Use();
        Assert.Equal(0, Money);

        // After the restart the placed chairs must still differ: the free one keeps a price of 0,
        // the bought one does not.
        Game.Restart();
        Assert.Equal([true, false], Level.FurnitureItemsManager.PlacedItems.Select(chair => chair.Price == 0));
    }

    [Fact]
    public void ACoveringIsFreeUntilItsTaskIsDone()
    {
        StartJob("rose_parlour");
        EnterEmptyRoom();
        Money = 0;
        TakeFromShop("wallpaper_meadow");

        foreach (var wall in Room.Walls.Select(wall => wall.InteractiveSurface))
            Paper(wall, " 0$", "wallpaper_meadow");

        // Strips one finished wall back to putty. With the task done and no money, the hint asks
        // the full price and the putty stays.
        Room.Walls[0].InteractiveSurface.SetState(Item("putty_wall"), notifyOnChanged: false);
        Paper(Room.Walls[0].InteractiveSurface, $" {Item("wallpaper_meadow").BaseProperties.ShopPrice}$", "putty_wall");

        void Paper(InteractiveSurface wall, string price, string outcome)
        {
            AimAt(wall.MeshFilter.Bounds.Center with { Y = wall.MeshFilter.Bounds.Max.Y - 0.2f });
            Assert.EndsWith(price, Hint);
            Use(3);
            Assert.Equal(outcome, wall.AppliedItem.Id);
        }
    }

    [Fact]
    public void ADoubleDoorOpensWhenTheAimIsOnTheLineBetweenItsLeaves()
    {
        StartJob("cafe_opening");
        var slot = Assert.Single(Scene.FindAll<InteriorPlacer>(), placer => placer.PlacerType == "double_door").Owner;
        var leaves = slot.FindAllBelow<OpeningPart>();
        // Four seconds of walking end at the closed door, with the avatar still centred on the
        // slot.
        Hold(4, Key.W);
        Assert.Equal(slot.Position.X, Avatar.Owner.Position.X, 0.001f);

        // Each use opens one leaf, so the second use must find the leaf that is still shut.
        foreach (var opened in new[] { 1, 2 })
        {
            Use();
            Game.Play(0.6f);
            Assert.Equal(opened, leaves.Count(leaf => leaf.IsOpened));
        }

        Hold(0.5f, Key.W);
        Assert.True(Avatar.Owner.Position.Z > slot.Position.Z);
    }

    private void StartJob(string id) => Game.StartJob(ModelsData.WorkLocationsTemplates[id]);
}
