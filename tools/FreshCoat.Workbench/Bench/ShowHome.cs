/*
 * Turns the house the player is in into a fixed, heavily furnished scene, so that runs can be
 * compared. Furnish clears rubbish and dirt, then takes the rooms one by one: it sells what stands
 * there, applies the walls and floor from the table, and lets Spread place the goods. The yard
 * comes last, through the same Spread with a null room. Furnish does not travel, so the player
 * must already be in a house that has every room in the table.
 */
using FreshCoat.Game.World.House;
using FreshCoat.Game.World.Outside;
using FreshCoat.Game.World.Placeables;
using FreshCoat.Workbench.Playing;
using FreshCoat.Workbench.Playing.Working;

namespace FreshCoat.Workbench.Bench;

/// <summary>The largest house, renovated and lived in: the scene in which speed is measured.</summary>
public static class ShowHome
{
    public const string House = "villa";
    /// <summary>
    /// The goods below add up to this: 134 in the rooms and 16 in the yard. Walks.Measure refuses
    /// to run on any other number, so change it together with the lists.
    /// </summary>
    public const int ItemCount = 150;

    // In metres: how far an item keeps from the one placed before it, if it can, and ornaments from each other.
    private const float FurnitureGap = 1.6f, OrnamentGap = 0.7f;

    /// <summary>
    /// Ids are parted by single spaces, and a joined piece needs its trailing space, or two ids
    /// would run together. An id given twice is placed twice.
    /// </summary>
    private const string YardGoods = "apple_tree fountain garden_bench picnic_table parasol barbecue flower_bed "
        + "flower_bed_violet rose_bush rose_bush topiary topiary bird_bath garden_gnome garden_lantern deckchair";

    /// <summary>
    /// Goods are placed in the order written, so whatever carries ornaments has to come before
    /// them, as tv_stand does before television.
    /// </summary>
    private static readonly (string Id, string Walls, string Floor, string Goods)[] Rooms =
    [
        ("hall", "paint_cream", "tile_star",
            "shoe_bench coat_stand side_table rubber_plant mirror_tall coat_rack painting_sea wall_sconce "
            + "chandelier tulip_vase"),
        ("living_room", "wallpaper_ferns", "laminate_parquet",
            "sofa_corner piano fireplace sofa_classic bookcase tv_stand armchair_wing armchair_soft coffee_table "
            + "tripod_lamp side_table speaker rubber_plant painting_hills painting_abstract wall_clock wall_sconce "
            + "wall_shelf chandelier television book_stack candlesticks record_player table_lamp"),
        ("dining_room", "paint_terracotta", "laminate_oak",
            "sideboard kitchen_dresser dining_table dining_chair dining_chair dining_chair dining_chair "
            + "rubber_plant painting_flowers mirror_round wall_shelf pendant_lamp tea_set fruit_bowl candlesticks"),
        ("kitchen", "tile_metro", "tile_chequer",
            "fridge_retro kitchen_sink cooker_red kitchen_counter kitchen_drawers dishwasher kitchen_island "
            + "bar_stool bar_stool pedal_bin wall_cabinet wall_cabinet wall_clock enamel_pendant microwave kettle "
            + "toaster coffee_machine"),
        ("landing", "paint_grey", "laminate_walnut",
            "rubber_plant side_table painting_hills painting_flowers wall_sconce wall_clock ceiling_dome "
            + "potted_fern"),
        ("bedroom", "wallpaper_trellis", "carpet_oatmeal",
            "bed_double wardrobe dressing_table chest_of_drawers nightstand nightstand armchair_lounge floor_lamp "
            + "pouffe painting_sea mirror_round wall_sconce paper_lantern table_lamp book_stack radio"),
        ("study", "paint_sage", "laminate_walnut",
            "desk bookcase bookcase sofa_loveseat filing_cabinet office_chair book_shelf painting_abstract "
            + "wall_clock pendant_lamp_teal computer desk_lamp globe cactus desk_fan laptop"),
        ("nursery", "wallpaper_stars", "carpet_rose",
            "bunk_bed cot wardrobe chest_of_drawers toy_chest rocking_chair pouffe rug_braided wall_shelf "
            + "painting_flowers wall_clock paper_lantern teddy_bear table_lamp book_stack"),
        ("bathroom", "tile_mosaic", "tile_marble",
            "clawfoot_bath shower vanity_unit toilet washing_machine laundry_basket pedal_bin bathroom_cabinet "
            + "towel_rail mirror_round ceiling_dome potted_fern"),
    ];

    /// <summary>Renovates and furnishes the house in which the player is. The lawn is left overgrown.</summary>
    public static void Furnish(Controls controls)
    {
        PlayerRealtyHelper.RemoveGarbageInHouse();
        PlayerRealtyHelper.ClearDirtInHouse();
        PlayerRealtyHelper.RemoveGarbageOnBackyard();
        foreach (var (id, walls, floor, goods) in Rooms)
        {
            // The old furniture goes first, so that it takes no place from the new. The game then
            // gets one frame before Spread looks for places.
            var room = Here.Room(id);
            room.SellFurniture();
            room.Finish(walls, floor);
            controls.Step();
            Spread(goods, room);
        }

        Spread(YardGoods, room: null);
    }

    /// <summary>
    /// Places each good in turn, searching afresh after every one. A null room means the yard,
    /// where places that would block the walk of Route are dropped.
    /// </summary>
    private static void Spread(string goods, RoomController? room)
    {
        List<Vector3> taken = [];
        foreach (var id in goods.Split(' '))
        {
            var good = Here.Good(id);
            // The preview is borrowed from the pool. The list of places is completed by ToList
            // before the preview goes back, because both the search and the filter read it.
            var preview = PreviewPool.GetTemplateController<PlacementPreview>(good)
                ?? throw new ArgumentException($"\"{id}\" cannot be placed.");
            var gap = preview is SurfacePlacingItemTemplateController ? OrnamentGap : FurnitureGap;
            var places = new Placements(preview, keepTurn: false).In(room)
                .Where(place => room is not null || !Route.Crosses(place.Taken(preview.Bounds))).ToList();
            PreviewPool.PushTemplateToPull(good, preview);
            if (places.Count == 0)
                throw new StuckException($"There is no place for \"{id}\" in \"{room?.UniqueId ?? "the yard"}\".");

            // Takes the first place farther than the gap from all points taken in this call, else
            // simply the first. With furniture at 0 m and places at 1 m and 2 m, the next piece
            // goes to 2 m, as 1 is not above 1.6. The fallback is evaluated in any case, so the
            // list must not be empty here.
            var chosen = places.FirstOrDefault(
                place => taken.TrueForAll(other => Vector3.Distance(other, place.Point) > gap), places[0]);
            Staging.Put(id, room, chosen.Point, chosen.Rotation.ToEuler().Y);
            taken.Add(chosen.Point);
        }
    }
}
