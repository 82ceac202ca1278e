using FreshCoat.Content.Locations.Plans;
using FreshCoat.Engine.Input;
using FreshCoat.Engine.Physics;
using FreshCoat.Game.Career;
using FreshCoat.Game.Framework.Ui;
using FreshCoat.Game.Items.Templates;
using FreshCoat.Game.World;
using FreshCoat.Game.World.House;
using FreshCoat.Game.World.Placeables;
using FreshCoat.Workbench.Playing.Moving;

namespace FreshCoat.Workbench.Playing.Working;

/// <summary>Buys, places, moves and sells goods, doors and windows among them.</summary>
public sealed class Furnisher(ScriptedPlayer player)
{
    private const int MostTries = 25;

    // In metres: places this near to one that failed are passed over, and an item is moved at least that far.
    private const float SamePlace = 0.25f;
    private const float ShortestMove = 1;

    private const float BodyRadius = 0.35f;
    private const float PreviewSeconds = 0.3f;

    private Controls Controls => player.Controls;

    /// <summary>Buys a good and finds it a place in a room, or without one in the yard.</summary>
    public PlacedItem Place(ItemBase good, RoomController? room)
    {
        GoTo(room).Take(good);
        return PutDown(room, keepTurn: false);
    }

    /// <summary>Gives the item in hand a quarter turn to the right.</summary>
    public Furnisher Turn()
    {
        Controls.Click("RotateRightButton");
        Controls.Wait(PreviewSeconds);
        return this;
    }

    /// <summary>Takes hold of a placed item, to be turned or put down elsewhere.</summary>
    public Furnisher PickUp(PlacedItem item)
    {
        GoTo(item.ParentRoomController).WorkOn(item, until: () => item.IsMovingNow);
        return this;
    }

    /// <summary>Puts the item in hand, new or moved, in a free place, and empties the hands.</summary>
    public PlacedItem PutDown(RoomController? room, bool keepTurn = true)
    {
        var preview = Controls.WaitFor<PlacementPreview>();
        var before = Scene.FindAll<PlacedItem>();
        var moved = before.Find(item => item.IsMovingNow);
        List<Vector3> failed = [];
        var places = new Placements(preview, keepTurn).In(room).Where(place =>
            !failed.Exists(point => Vector3.Distance(point, place.Point) < SamePlace)
            && (moved is null || Vector3.Distance(moved.Owner.Position, place.Point) >= ShortestMove));
        foreach (var place in places.Take(MostTries))
        {
            failed.Add(place.Point);
            if (!TryHoldOver(place, preview, room))
                continue;
            Controls.Tap(Key.E);
            if ((moved ?? Scene.FindAll<PlacedItem>().Except(before).FirstOrDefault()) is { IsMovingNow: false } item)
            {
                player.Take(Tool.Hands);
                return item;
            }
            if (DisplayManager.Instance.IsDialogOpen)
                throw new StuckException($"{Here.Money} does not pay for \"{preview.SelectedItem.Id}\".");
        }
        throw new StuckException($"No place for \"{preview.SelectedItem.Id}\" in the {room?.UniqueId ?? "yard"}.");
    }

    /// <summary>Buys a door or a window for a free slot.</summary>
    public void Fit(ItemBase good, InteriorPlacer slot)
    {
        GoTo(slot.ParentRoom).Take(good).WalkUpTo(slot).Wait(PreviewSeconds);
        Controls.Tap(Key.E);
        Controls.WaitUntil(() => !slot.IsFree(), $"\"{good.Id}\" to be fitted", withinSeconds: 1);
        player.Take(Tool.Hands);
    }

    /// <summary>Sells a placed item, a door or a window with the terminal.</summary>
    public void Sell(Component thing)
    {
        player.Take(Tool.Hands).WalkUpTo(thing).Take(Tool.SaleTerminal).WalkUpTo(thing).Wait(PreviewSeconds);
        Controls.Tap(Key.E);
        Controls.WaitUntil(() => thing.IsGone, $"\"{thing.Owner}\" to be sold", withinSeconds: 1);
        player.Take(Tool.Hands);
    }

    private static bool HasAWayOut(RoomController room, Box taken)
    {
        var air = Here.AirOf(room);
        var search = new RouteSearch(air.Center, place => !air.Contains(place + Direction.Up));
        return (search with { IsBarred = place => taken.Contains(place + Direction.Up * 0.1f) }).Run() is not null;
    }

    // Doors are opened first, because a tap with a good in hand would put it down.
    private ScriptedPlayer GoTo(RoomController? room)
    {
        player.Take(Tool.Hands);
        if (room is not null)
            return player.Enter(room);
        return Here.Plan.RoomAt(Here.Feet + Direction.Up) is null
            ? player
            : player.WalkTo(PlayerCareer.CurrentLocation?.RespawnPosition ?? default, margin: 1);
    }

    private bool TryHoldOver(Placement place, PlacementPreview preview, RoomController? room)
    {
        var taken = place.Taken(preview.Bounds).Widened(BodyRadius);
        var column = taken.Spanning(taken.Min.Y - 3, taken.Max.Y);
        var target = new Target("a free place", [place.Point], hit => Vector3.Distance(hit.Point, place.Point) < 0.03f)
        {
            SeenLayers = Layers.AllBut(Layers.IgnoredByRays, Layers.Dirt),
            Triggers = Triggers.Ignore,
            MayStandAt = feet => !column.Contains(feet),
        };
        if (!player.Navigator.TryApproach(target) || (room is not null && !HasAWayOut(room, taken)))
            return false;
        Controls.Wait(PreviewSeconds);
        var facing = place.Rotation.Apply(Direction.Forward);
        for (var turns = 0; turns < 3 && Direction.AngleBetween(preview.Owner.Forward, facing) > 45; turns++)
            Turn();
        return preview.CanPlace;
    }
}
