/*
 * Looks up the state of the running game through its global managers, for the code that plays or
 * checks it. Nothing is cached, so each access reflects the level and location of that moment,
 * also after a trip or a restart. The location's name links the live game to its floor plan, from
 * which AirOf takes a room's measures.
 */
using FreshCoat.Content.Locations;
using FreshCoat.Content.Locations.Plans;
using FreshCoat.Game.Career;
using FreshCoat.Game.Career.Realty;
using FreshCoat.Game.Career.Work;
using FreshCoat.Game.Framework.Flow;
using FreshCoat.Game.Framework.Ui;
using FreshCoat.Game.Framework.Util;
using FreshCoat.Game.Items.Money;
using FreshCoat.Game.Items.Templates;
using FreshCoat.Game.Player.Controllers;
using FreshCoat.Game.World.House;

namespace FreshCoat.Workbench.Playing;

/// <summary>What there is to see in the game being played.</summary>
public static class Here
{
    public static GameplayManager Level => LevelManager.Instance.GameplayManager;

    /// <summary>False on the loader and during a trip.</summary>
    public static bool IsPlayed =>
        Singleton<MainGameLogicManager>.Existing is { IsPlaying: true } && Scene.Find<LoaderScreen>() is null;

    /// <summary>
    /// Empty while there is no current location, so Plan needs one to be set.
    /// </summary>
    public static string Name => PlayerCareer.CurrentLocation?.Name ?? "";

    /// <summary>
    /// Calls the plan's factory at each access.
    /// </summary>
    public static FloorPlan Plan => Sites.Plans[Name]();

    public static IReadOnlyList<RoomController> Rooms => Level.HouseManager.GetAllRooms();

    /// <summary>Where the player stands.</summary>
    public static Vector3 Feet => Level.Player.Owner.Position;

    public static BaseItemController? Held => Level.Player.PlayerEquipmentViewController.CurrentItemController;

    public static int Money => HardCurrency.Instance.GetTotalMoneyAmount();

    public static IReadOnlyList<WorkLocationController> Offers => PlayerCareer.Work.GetAvailableWorkLocations();

    /// <summary>
    /// Throws unless exactly one house has this id.
    /// </summary>
    public static RealtyHouseController House(string id) =>
        PlayerCareer.Realty.GetAllHouses().Single(house => house.GetTemplate().Id == id);

    public static RoomController Room(string id) =>
        Level.HouseManager.GetRoom(id) ?? throw new ArgumentException($"\"{Name}\" has no room \"{id}\".");

    /// <summary>From floor to ceiling, and to the faces of the walls.</summary>
    public static Box AirOf(RoomController room)
    {
        // Keeps one plan, so that the room is measured by the same plan it was found in.
        var plan = Plan;
        return plan.AirOf(plan.Rooms.Single(planned => planned.Id == room.UniqueId));
    }

    public static ItemBase Good(string id) =>
        ModelsData.AllItems.GetValueOrDefault(id) ?? throw new ArgumentException($"There is no item \"{id}\".");
}
