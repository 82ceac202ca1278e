/*
 * Lists kitchen units and bathroom fittings, pairing each name with a function that builds its
 * model. The kitchen comes in two matching sets, sage with oak tops and navy with marble, made by
 * the same builders from different cabinetry and worktops. A unit belongs to a set only through
 * the arguments it is given, so a change of finish is made once in the fields and reaches each
 * unit that uses them.
 */
using FreshCoat.Content.Kit;
using FreshCoat.Content.Models.Furniture;
using FreshCoat.Content.Models.Goods.Declaration;

namespace FreshCoat.Content.Models.Goods;

/// <summary>Kitchen units and bathroom fittings.</summary>
internal sealed class KitchenAndBath : GoodsRange
{
    /// <summary>
    /// Made once and shared by the units of each set, and Navy by the island too. Finishes used by
    /// one unit are made within its lambda instead.
    /// </summary>
    private static readonly Cabinetry Sage =
        Cabinetry.Painted(Hues.Sage), Navy = Cabinetry.Painted(Hues.Navy.Shaded(1.25f));
    private static readonly Material Marble = Palette.Stone(Hues.White);

    /// <summary>
    /// Apart from the pedal bin, the kitchen's floor pieces keep the default for CarriesItems, as
    /// that bin does too, while all the bathroom's floor pieces turn it off.
    /// </summary>
    protected override IEnumerable<Good> Goods =>
    [
        new FloorGood("kitchen_counter", () => Kitchen.Counter(Sage, Palette.Oak)),
        new FloorGood("kitchen_drawers", () => Kitchen.Drawers(Sage, Palette.Oak)),
        new FloorGood("kitchen_sink", () => Kitchen.Sink(Sage, Palette.Oak, Palette.Steel)),
        new WallGood("wall_cabinet", () => Kitchen.WallCabinet(Sage)),
        new FloorGood("kitchen_counter_navy", () => Kitchen.Counter(Navy, Marble)),
        new FloorGood("kitchen_drawers_navy", () => Kitchen.Drawers(Navy, Marble)),
        new FloorGood("kitchen_sink_navy", () => Kitchen.Sink(Navy, Marble, Palette.Steel)),
        new WallGood("wall_cabinet_white", () => Kitchen.WallCabinet(Cabinetry.Painted(Hues.White))),
        new FloorGood("kitchen_island", () => Kitchen.Island(Navy)),
        new FloorGood("kitchen_dresser", () => Kitchen.Dresser(Cabinetry.Painted(Hues.Cream))),
        new FloorGood("cafe_counter", Kitchen.CafeCounter),
        new FloorGood("pedal_bin", Kitchen.PedalBin),
        new FloorGood("toilet", () => Bathroom.Toilet(Palette.Porcelain, Palette.Oak, Palette.Steel))
        {
            CarriesItems = false,
        },
        new FloorGood("washbasin", () => Bathroom.Washbasin(Palette.Porcelain, Palette.Steel)) { CarriesItems = false },
        new FloorGood("vanity_unit", () => Bathroom.Vanity(Cabinetry.Walnut)) { CarriesItems = false },
        new FloorGood("bathtub", () => Baths.BuiltIn(Palette.Porcelain, Palette.Steel)) { CarriesItems = false },
        new FloorGood("clawfoot_bath", () => Baths.Clawfoot(Hues.Teal)) { CarriesItems = false },
        new FloorGood("shower", Baths.Shower) { CarriesItems = false },
        new WallGood("towel_rail", () => Bathroom.TowelRail(Hues.Teal)),
        new WallGood("bathroom_cabinet", () => Bathroom.MirrorCabinet(Cabinetry.Oak)),
        new FloorGood("laundry_basket", Bathroom.LaundryBasket) { CarriesItems = false },
    ];
}
