/*
 * Lists furniture for the home as goods, pairing an id with a recipe that builds the model on
 * demand. The recipes call shared builders such as Sofas, Chairs, Tables, Beds and Storage, so an
 * entry holds the choice of material, colour and size, while the shape comes from the builder. The
 * class keeps no state: whoever reads Goods through the base class GoodsRange gets the entries and
 * decides when a recipe runs. A variant is a further entry with other arguments, not a further
 * builder.
 */
using FreshCoat.Content.Kit;
using FreshCoat.Content.Models.Furniture;
using FreshCoat.Content.Models.Goods.Declaration;

namespace FreshCoat.Content.Models.Goods;

/// <summary>Furniture for living rooms, bedrooms and studies.</summary>
internal sealed class RoomFurniture : GoodsRange
{
    /// <summary>
    /// Each read of this property runs the whole list again and gives new Good objects, so two
    /// reads don't return the same instances. No model is built by that, since a recipe is passed
    /// as a delegate; a builder that needs no arguments is passed directly, as with Parlour.Piano.
    /// One builder can serve several ids: Sofas.Sofa makes the sofas with 3 or 2 seats and also
    /// armchair_soft, with 1.
    /// </summary>
    protected override IEnumerable<Good> Goods =>
    [
        new FloorGood("sofa_classic", () => Sofas.Sofa(Palette.Fabric(Hues.Teal), seats: 3, Hues.Mustard)),
        new FloorGood("sofa_blush", () => Sofas.Sofa(Palette.Fabric(Hues.Blush), seats: 3, Hues.Forest)),
        new FloorGood("sofa_loveseat", () => Sofas.Sofa(Palette.Fabric(Hues.Sky), seats: 2, Hues.Cream)),
        new FloorGood("sofa_corner", () => Sofas.CornerSofa(Palette.Fabric(Hues.Mist))),
        new FloorGood("sofa_leather", () => Sofas.ButtonedSofa(Palette.Leather(Hues.Tan))),
        new FloorGood("armchair_soft", () => Sofas.Sofa(Palette.Fabric(Hues.Sage), seats: 1)),
        new FloorGood("armchair_wing", () => Sofas.WingChair(Palette.Fabric(Hues.Mustard))),
        new FloorGood("armchair_lounge", () => Sofas.LoungeChair(Palette.Fabric(Hues.Terracotta)))
        {
            // The initialiser runs after the constructor of FloorGood, so it overrides whatever
            // value the constructor left. Entries that don't name the flag keep that value.
            CarriesItems = false,
        },
        new FloorGood("rocking_chair", () => Chairs.RockingChair(Palette.Oak)) { CarriesItems = false },
        new FloorGood("pouffe", () => Chairs.Pouffe(Palette.Fabric(Hues.Blush))),
        new FloorGood("coffee_table", () => Tables.Coffee(Palette.Oak)),
        new FloorGood("side_table", () => Tables.Side(Palette.Oak)),
        new FloorGood("tv_stand", () => Storage.TvStand(Cabinetry.Nordic)),
        new FloorGood("bookcase", () => Storage.Bookcase(Cabinetry.Oak)),
        new FloorGood("sideboard", () => Storage.Sideboard(Cabinetry.Walnut)),
        new FloorGood("fireplace", Parlour.Fireplace),
        new FloorGood("piano", Parlour.Piano),
        new FloorGood("dining_table", () => Tables.Dining(Palette.Oak, Palette.WhitePaint)),
        new FloorGood("round_table", Tables.Round),
        new FloorGood("dining_chair", () => Chairs.DiningChair(Palette.Oak, Palette.Fabric(Hues.Sage))),
        new FloorGood("dining_chair_navy", () => Chairs.DiningChair(Palette.Paint(Hues.Navy))),
        new FloorGood("bar_stool", () => Chairs.BarStool(Palette.Leather(Hues.Tan))),
        new FloorGood("bed_double", () => Beds.Upholstered(Palette.Fabric(Hues.Navy.Shaded(1.3f)), Hues.Cream)),
        new FloorGood("bed_double_linen", () => Beds.Upholstered(Palette.Fabric(Hues.Sand), Hues.Sage)),
        new FloorGood("bed_single", () => Beds.Single(Palette.Pine, Hues.Sky)),
        new FloorGood("bunk_bed", () => Beds.Bunk(Palette.Pine)),
        new FloorGood("cot", () => Beds.Cot(Palette.WhitePaint)) { CarriesItems = false },
        new FloorGood("nightstand", () => Storage.Nightstand(Cabinetry.Nordic)),
        new FloorGood("chest_of_drawers", () => Storage.Chest(Cabinetry.Painted(Hues.Sage))),
        new FloorGood("wardrobe", () => Storage.Wardrobe(Cabinetry.Painted(Hues.White))),
        new FloorGood("dressing_table", () => Tables.Dressing(Cabinetry.Painted(Hues.Blush))),
        new FloorGood("toy_chest", Storage.ToyChest),
        new FloorGood("desk", () => Tables.Desk(Cabinetry.Nordic)),
        new FloorGood("office_chair", () => Chairs.OfficeChair(Palette.Fabric(Hues.Navy.Shaded(1.3f)))),
        new FloorGood("filing_cabinet", () =>
            Storage.FilingCabinet(new(Palette.Paint(Hues.Slate), Palette.Paint(Hues.Slate), Palette.Steel))),
        new FloorGood("shoe_bench", () => Storage.ShoeBench(Cabinetry.Oak)),
        new FloorGood("coat_stand", () => Storage.CoatStand(Palette.Walnut)) { CarriesItems = false },
    ];
}
