using FreshCoat.Game.Framework.Flow;
using FreshCoat.Game.World.House;

namespace FreshCoat.Game.Career.Realty;

/// <summary>What a house's value is made from: its comfort, the price of its items, and its mess.</summary>
public readonly record struct HouseSurvey(
    float ItemsComfort, int ItemsCost, float SurfaceComfort, int Dirt, int Garbage)
{
    /// <summary>Surveys the played level; its surface comfort is the mean over the rooms.</summary>
    public static HouseSurvey Of(GameplayManager level, IReadOnlyList<RoomController> rooms)
    {
        var (comfort, cost) = (0f, 0);
        level.FurnitureItemsManager.GetItemsComfortCoefficientAndTotalCost(ref comfort, ref cost);
        level.WallFurnitureItemsManager.GetItemsComfortCoefficientAndTotalCost(ref comfort, ref cost);
        level.CeilingItemsManager.GetItemsComfortCoefficientAndTotalCost(ref comfort, ref cost);
        level.SurfacePlacingItemsManager.GetItemsComfortCoefficientAndTotalCost(ref comfort, ref cost);
        level.InteriorPlacerItemsManager.GetItemsComfortCoefficientAndTotalCost(ref comfort, ref cost);
        level.EnvironmentManager.OutsideSpaceManager?.GetItemsComfortCoefficientAndTotalCost(ref comfort, ref cost);

        return new HouseSurvey(
            comfort,
            cost,
            rooms.Count == 0 ? 0 : rooms.Sum(room => room.GetSurfaceItemsComfort()) / rooms.Count,
            rooms.Sum(room => room.GetDirtySpotsCountInThisRoom()),
            rooms.Sum(room => room.GetGarbageCountInThisRoom()));
    }
}
