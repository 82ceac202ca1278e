using FreshCoat.Content.Locations.Plans;
using FreshCoat.Game.World.House;
using FreshCoat.Game.World.Placeables;

namespace FreshCoat.Workbench.Playing.Working;

/// <summary>Renovates the house that the player is in; it can be taken up again at any point.</summary>
public static class HouseWork
{
    private const int FinishesOfARoom = 150;

    /// <summary>A little more than <see cref="Renovate"/> spends on a house.</summary>
    public static int BudgetFor(FloorPlan plan) => plan.Rooms.Sum(room =>
        FinishesOfARoom + SchemeOf(room.Id).Goods.Sum(id => Here.Good(id).BaseProperties.ShopPrice));

    /// <summary>Room by room: clears it, sells what is worn, finishes walls and floor, and furnishes it.</summary>
    public static ScriptedPlayer Renovate(this ScriptedPlayer player)
    {
        player.Wait(JobWork.SettlingSeconds);
        foreach (var room in Here.Rooms)
        {
            var (walls, floor, goods) = SchemeOf(room.UniqueId);
            SellAllBut(goods, room, player.Furnisher);
            player.Remove(room.Garbage).Remove(room.DirtySpots);
            player.Decorator.Finish(room.Walls, Here.Good(walls));
            player.Decorator.Finish(room.Floors, Here.Good(floor));
            SellAllBut(goods, room, player.Furnisher);
            foreach (var id in goods.Except(ItemsIn(room).Select(item => item.MainItem.Id)).ToList())
                player.Furnisher.Place(Here.Good(id), room);
        }
        return player;
    }

    private static List<PlacedItem> ItemsIn(RoomController room) =>
        Scene.FindAll<PlacedItem>().FindAll(item => item.ParentRoomController == room);

    // The nearest goes first, as it may stand in front of the others.
    private static void SellAllBut(string[] goods, RoomController room, Furnisher furnisher)
    {
        while (ItemsIn(room).Where(item => !goods.Contains(item.MainItem.Id))
                   .MinBy(item => Vector3.Distance(item.Owner.Position, Here.Feet)) is { } unwanted)
            furnisher.Sell(unwanted);
    }

    private static (string Walls, string Floor, string[] Goods) SchemeOf(string roomId) => roomId switch
    {
        "living_room" => ("paint_sage", "laminate_oak", ["sofa_classic", "bookcase", "painting_hills", "pendant_lamp"]),
        "bedroom" => ("wallpaper_ferns", "carpet_oatmeal", ["bed_double", "nightstand", "mirror_round"]),
        "kitchen" => ("paint_cream", "tile_chequer", ["kitchen_sink", "fridge", "cooker", "kettle"]),
        "bathroom" => ("tile_metro", "tile_white", ["shower", "toilet", "towel_rail"]),
        _ => ("wallpaper_dots", "laminate_ash", ["armchair_soft", "wall_clock", "paper_lantern"]),
    };
}
