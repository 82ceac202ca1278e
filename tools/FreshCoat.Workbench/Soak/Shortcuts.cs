using FreshCoat.Game.Career;
using FreshCoat.Game.Career.Realty;
using FreshCoat.Game.Career.Work;
using FreshCoat.Game.Framework.Flow;
using FreshCoat.Game.Items.Money;
using FreshCoat.Game.Items.Templates;
using FreshCoat.Game.World.House;
using FreshCoat.Game.World.Interactives;
using FreshCoat.Game.World.Placeables;

namespace FreshCoat.Workbench.Soak;

/// <summary>Changes the game directly, for trials that need a state and do not care how a player gets there.</summary>
internal static class Shortcuts
{
    public static GameplayManager Level => LevelManager.Instance.GameplayManager;

    public static IReadOnlyList<RoomController> Rooms => Level.HouseManager.GetAllRooms();

    public static IReadOnlyList<RealtyHouseController> Houses => PlayerCareer.Realty.GetAllHouses();

    /// <summary>Starts the trip to a house, and takes the pay if that means leaving a job.</summary>
    public static void GoTo(RealtyHouseController house)
    {
        if (PlayerCareer.IsOnWork)
            PlayerCareer.Quests.EndCurrentQuest();
        house.GoToHouse();
    }

    public static void Acquire(RealtyHouseController house)
    {
        HardCurrency.Instance.Earn(house.GetTemplate().StartPrice);
        house.BuyHouse();
    }

    /// <summary>Removes up to so many pieces of garbage and spots of dirt.</summary>
    public static void Tidy(int count)
    {
        var mess = Rooms.SelectMany(room => room.Garbage.Concat<MessInteractive>(room.DirtySpots));
        mess.Take(count).ToList().ForEach(piece => piece.FinishInteract());
    }

    /// <summary>Puts a good down without paying, whether there is room for it or not.</summary>
    public static void Put(string id, Vector3 position, RoomController? room)
    {
        var item = ItemBasePool.Instance.GetItem(id);
        var preview = PreviewPool.Take<PlacementPreview>(item) ?? throw new ArgumentException($"No preview of {id}.");
        preview.SetSelectedItem(item);
        preview.Owner.Position = position;
        preview.PlaceFree(isFree: false, room);
        PreviewPool.Return(item, preview);
    }

    public static Box FloorOf(RoomController room) => room.Floors[0].InteractiveSurface.MeshFilter.Bounds;
}
