using FreshCoat.Game.Career;
using FreshCoat.Game.Career.Realty;
using FreshCoat.Game.Career.Work;
using FreshCoat.Game.Framework.Flow;
using FreshCoat.Game.Framework.Ui;
using FreshCoat.Game.Items.Money;
using FreshCoat.Game.Items.Templates;
using FreshCoat.Game.World.House;
using FreshCoat.Game.World.Interactives;
using FreshCoat.Game.World.Placeables;

namespace FreshCoat.Workbench;

/// <summary>
/// Sets a scene by reaching into the game, for pictures and measurements that are not about the way there.
/// </summary>
public static class Staging
{
    public static GameplayManager Level => LevelManager.Instance.GameplayManager;

    public static IReadOnlyList<RoomController> Rooms => Level.HouseManager.GetAllRooms();

    public static IReadOnlyList<RealtyHouseController> AllHouses => PlayerCareer.Realty.GetAllHouses();

    public static ItemBase Item(string id) => ItemBasePool.Instance.GetItem(id);

    public static RealtyHouseController House(string id) =>
        AllHouses.Single(house => house.GetTemplate().GameLocationName == id);

    public static Box FloorOf(RoomController room) => room.Floors[0].InteractiveSurface.MeshFilter.Bounds;

    /// <summary>Buys a house, unless it is owned, with money that is given for the purpose.</summary>
    public static void Acquire(RealtyHouseController house)
    {
        if (house.IsPlayerOwner())
            return;
        HardCurrency.Instance.Earn(house.GetTemplate().StartPrice);
        house.BuyHouse();
    }

    /// <summary>Starts the trip to a house, and takes the pay if that means leaving a job.</summary>
    public static void GoTo(RealtyHouseController house)
    {
        if (PlayerCareer.IsOnWork)
            PlayerCareer.Quests.EndCurrentQuest();
        house.GoToHouse();
    }

    /// <summary>Acquires a house and goes there.</summary>
    public static Headless MoveInto(this Headless game, string houseId)
    {
        SetOutFor(houseId);
        return game.Arrive();
    }

    /// <summary>The first half of <see cref="MoveInto"/>, which runs no frame.</summary>
    public static void SetOutFor(string houseId)
    {
        Acquire(House(houseId));
        GoTo(House(houseId));
    }

    /// <summary>Goes to a job whether or not it is on offer.</summary>
    public static Headless StartJob(this Headless game, WorkLocationTemplate job)
    {
        game.MoveInto(PlayerCareer.Realty.GetPlayerDefaultHouse().GetTemplate().GameLocationName);
        new WorkLocationController(job, PlayerCareer.Work, "", "").GoToWorkLocation();
        return game.Arrive();
    }

    /// <summary>Closes every dialog, and gives the animations time to end.</summary>
    public static Headless CloseDialogs(this Headless game)
    {
        CloseDialogs();
        return game.Play(0.2f);
    }

    public static void CloseDialogs() => Scene.FindAll<UiBaseDialogView>().ForEach(dialog => dialog.Close());

    public static void StandAt(Vector3 feet, Vector3 lookingAt)
    {
        var movement = Level.Player.PlayerMovementController;
        Level.Player.Owner.Position = feet;
        var angles = Rotations.Facing(lookingAt - movement.CameraPivot.Position).ToEuler();
        (movement.RotationHorizontal, movement.RotationVertical) = (angles.Y, -MathF.IEEERemainder(angles.X, 360));
    }

    public static void Clean(this RoomController room)
    {
        room.RemoveAllGarbage();
        room.ClearAllDirtySpotsAndWallHoles();
    }

    /// <summary>Removes up to so many pieces of garbage and spots of dirt, as a tool would.</summary>
    public static void Tidy(int count) =>
        Rooms.SelectMany(room => room.Garbage.Concat<MessInteractive>(room.DirtySpots)).Take(count).ToList()
            .ForEach(piece => piece.FinishInteract());

    /// <summary>Sells what stands in a room, and returns what it fetched.</summary>
    public static int SellFurniture(this RoomController room)
    {
        var takings = 0;
        foreach (var item in Scene.FindAll<PlacedItem>().Where(item => item.ParentRoomController == room))
        {
            var price = item.Price;
            if (item.Sell())
                takings += price;
        }

        return takings;
    }

    public static void Finish(this RoomController room, string walls, string floor, string ceiling = "paint_white")
    {
        foreach (var surface in room.Surfaces)
        {
            var finish = surface switch { WallController => walls, FloorController => floor, _ => ceiling };
            room.SetSurfaceState(surface.UniqueId, Item(finish));
        }
    }

    /// <summary>Places a good as if it had been paid for, wherever it is told to.</summary>
    public static void Put(string id, RoomController? room, Vector3 position, float heading = 0)
    {
        var item = Item(id);
        var preview = PreviewPool.GetTemplateController<PlacementPreview>(item)
            ?? throw new ArgumentException($"\"{id}\" cannot be placed.");
        preview.SetSelectedItem(item);
        (preview.Owner.Position, preview.Owner.Euler) = (position, new Vector3(0, heading, 0));
        preview.PlaceFree(isFree: false, room);
        PreviewPool.PushTemplateToPull(item, preview);
    }
}
