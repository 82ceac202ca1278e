using System.Text.Json.Nodes;
using FreshCoat.Engine.Physics;
using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.Framework.Flow;
using FreshCoat.Game.Items.Inventories;
using FreshCoat.Game.Items.Money;
using FreshCoat.Game.Items.Templates;
using FreshCoat.Game.Player.View;
using FreshCoat.Game.World.House;
using FreshCoat.Game.World.Interactives;
using FreshCoat.Game.World.Outside;
using FreshCoat.Game.World.Placeables;
using FreshCoat.Game.World.Tiles;
using FreshCoat.Workbench;

namespace FreshCoat.Tests.Game.World;

/// <summary>A test of the world's rules in the cottage of a new game.</summary>
public abstract class WorldTest : HomeTest
{
    protected static RoomController LivingRoom => Rooms.Single(room => room.UniqueId == "living_room");

    protected static OutsideSpaceManager Yard => Assert.Single(Scene.FindAll<OutsideSpaceManager>());

    protected static GrassManager Lawn => Assert.Single(Scene.FindAll<GrassManager>());

    /// <summary>The middle of the living room's floor.</summary>
    protected static Vector3 Middle => FloorOf(LivingRoom).Center;

    protected static Box FloorOf(RoomController room) => room.Floors[0].InteractiveSurface.MeshFilter.Bounds;

    protected static void PressUse()
    {
        EventBus.Instance.Publish(Topic.PlayerEvents, PlayerEvents.StartUse);
        EventBus.Instance.Publish(Topic.PlayerEvents, PlayerEvents.StopUse);
    }

    /// <summary>Works on an object from start to finish, as a tool does.</summary>
    protected static void WorkOn(IBaseWorldInteractiveObject target, int tool, string? finish = null)
    {
        Assert.NotEqual(0, target.InteractiveType & tool);
        target.StartInteract(1, tool, finish is null ? null : Item(finish));
        Assert.True(target.Interact(deltaTime: 5) >= 1);
        target.FinishInteract();
    }

    /// <summary>Removes the garbage and everything that was generated to stand or hang in the rooms.</summary>
    protected void ClearOut()
    {
        PlayerRealtyHelper.RemoveGarbageInHouse();
        PlayerRealtyHelper.RemoveGarbageOnBackyard();
        Scene.FindAll<PlacedItem>().ForEach(item => item.Sell());
        Game.Step();
    }

    protected void Hold(string id)
    {
        EventBus.Instance.Publish(Topic.InventoryEvents, "SelectShopItem",
            ItemHolderFactory.Instance.CreateItemHolder(Item(id)));
        Game.Play(0.5f);
    }

    /// <summary>Stands the player on a spot, looking at a point for long enough that a preview settles there.</summary>
    protected void Aim(Vector3 at, Vector3 standing)
    {
        Staging.StandAt(standing + Direction.Up * 0.02f, at);
        Game.Play(0.5f);
    }

    /// <summary>Buys an item for the point that the player aims at.</summary>
    protected PlacedItem Buy(string id, Vector3 at, Vector3 standing)
    {
        var before = Scene.FindAll<PlacedItem>();
        Hold(id);
        Aim(at, standing);
        PressUse();
        EventBus.Instance.Publish(Topic.InventoryEvents, "SelectEmptyHands");
        Game.Play(0.5f);
        return Assert.Single(Scene.FindAll<PlacedItem>().Except(before));
    }

    /// <summary>The middle of a lawn tile that has only grass for more than a metre around.</summary>
    protected static Vector3 OpenLawn() =>
        Lawn.GrassTiles.Where(tile => tile.Valid).Select(tile => tile.Center).First(center =>
        Lawn.GrassTiles.Count(tile => tile.Valid && Vector3.Distance(tile.Center, center) < 1.25f) == 29
        && !Probe.AnyInBox(center + Direction.Up, new Vector3(1.2f, 0.9f, 1.2f), Quaternion.Identity));

    /// <summary>The lawn's tiles of bare ground, in order.</summary>
    protected static int[] BareTiles() =>
        [.. Lawn.GrassStates.Index().Where(tile => tile.Item == GrassManager.CanGrowUp).Select(tile => tile.Index)];

    /// <summary>Closes the game, changes one of the cottage's records and starts the game again.</summary>
    protected void RestartWith(string component, Action<JsonNode> change)
    {
        var (entries, key) = (Game.Close().Saves.Entries, $"default_player_house_{component}");
        var record = JsonNode.Parse((string)entries[key]) ?? throw new InvalidDataException(key);
        change(record);
        entries[key] = record.ToJsonString();
        Game.Relaunch().Arrive();
    }
}
