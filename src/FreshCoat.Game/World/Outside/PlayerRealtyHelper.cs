using FreshCoat.Game.Career;
using FreshCoat.Game.Framework.Flow;
using FreshCoat.Game.Items.Templates;
using FreshCoat.Game.World.House;

namespace FreshCoat.Game.World.Outside;

/// <summary>
/// The four chores that the player can pay to have done at once: whether each is on offer, and its price.
/// </summary>
public static class PlayerRealtyHelper
{
    // Prices a piece or a tile; the two for the house hold where the player has no current house to set them.
    private const float YardGarbagePrice = 2.6f;
    private const float GrassTilePrice = 0.22f;
    private const float HouseGarbagePrice = 1.25f;
    private const float HouseDirtPrice = 2.25f;

    private static OutsideSpaceManager? Yard =>
        LevelManager.Instance.GameplayManager.EnvironmentManager.OutsideSpaceManager;

    private static HouseManager House => LevelManager.Instance.GameplayManager.HouseManager;

    private static RealtyHouseTemplate? HouseTemplate => PlayerCareer.Realty.GetCurrentPlayerHouse()?.GetTemplate();

    private static int YardGarbage => Yard?.GetGarbageCount() ?? 0;

    private static int UntrimmedTiles => Yard?.GetNotTrimmedGrassCount() ?? 0;

    private static int HouseGarbage => House.GetAllRooms().Sum(room => room.GetGarbageCountInThisRoom());

    private static int HouseDirt =>
        House.GetAllRooms().Sum(room => room.GetDirtySpotsCountInThisRoom() + room.GetWallHolesCountInThisRoom());

    public static bool CanRemoveGarbageOnBackyard() => YardGarbage > 0;

    public static int GetPriceToRemoveGarbageOnBackyard() => PriceOf(YardGarbage, YardGarbagePrice);

    public static void RemoveGarbageOnBackyard() => Yard?.ClearAllGarbage();

    /// <summary>The lawn is trimmed only once the yard's garbage is gone.</summary>
    public static bool CanTrimGrassOnBackyard() => YardGarbage == 0 && UntrimmedTiles > 0;

    public static int GetPriceToTrimGrassOnBackyard() => PriceOf(UntrimmedTiles, GrassTilePrice);

    public static void TrimGrassOnBackyard() => Yard?.TrimAllGrass();

    public static bool CanRemoveGarbageInHouse() => HouseGarbage > 0;

    public static int GetPriceToRemoveGarbageInHouse() =>
        PriceOf(HouseGarbage, HouseTemplate?.AutoRemoveGarbageCoefficient ?? HouseGarbagePrice);

    public static void RemoveGarbageInHouse() => CleanEveryRoom(room => room.RemoveAllGarbage());

    public static bool CanClearDirtInHouse() => HouseDirt > 0;

    public static int GetPriceToClearDirtInHouse() =>
        PriceOf(HouseDirt, HouseTemplate?.AutoClearDirtCoefficient ?? HouseDirtPrice);

    public static void ClearDirtInHouse() => CleanEveryRoom(room => room.ClearAllDirtySpotsAndWallHoles());

    private static int PriceOf(int count, float each) => (int)MathF.Ceiling(count * each);

    private static void CleanEveryRoom(Action<RoomController> clean)
    {
        foreach (var room in House.GetAllRooms())
            clean(room);
        House.SetDirty(true);
    }
}
