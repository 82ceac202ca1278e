/*
 * Lists the goods for the yard, each a name with a function that builds its model from the garden,
 * furniture, lamp and plant builders. They are all YardGood entries, so what tells them apart is
 * the builder and, for the two pavings and the two flower beds, the material or colour handed to
 * it.
 */
using FreshCoat.Content.Kit;
using FreshCoat.Content.Materials;
using FreshCoat.Content.Models.Decor;
using FreshCoat.Content.Models.Goods.Declaration;

namespace FreshCoat.Content.Models.Goods;

/// <summary>Furniture, plants and paving for the yard.</summary>
internal sealed class GardenGoods : GoodsRange
{
    /// <summary>
    /// Paving and decking lie flat, so they set a ViewFrom that is as high as it is far forward;
    /// the upright pieces keep the default.
    /// </summary>
    protected override IEnumerable<Good> Goods =>
    [
        new YardGood("paving_flags", () => Garden.Paving(Outdoors.Paving)) { ViewFrom = new(-0.4f, 1, 1) },
        new YardGood("paving_setts", () => Garden.Paving(Outdoors.Setts)) { ViewFrom = new(-0.4f, 1, 1) },
        new YardGood("decking", Garden.Decking) { ViewFrom = new(-0.4f, 1, 1) },
        new YardGood("garden_bench", GardenFurniture.Bench),
        new YardGood("picnic_table", GardenFurniture.PicnicTable),
        new YardGood("deckchair", GardenFurniture.Deckchair),
        new YardGood("parasol", GardenFurniture.Parasol),
        new YardGood("barbecue", GardenFurniture.Barbecue),
        new YardGood("garden_swing", GardenFurniture.Swing),
        new YardGood("kennel", Garden.Kennel),
        new YardGood("garden_gnome", Garden.Gnome),
        new YardGood("fountain", Garden.Fountain),
        new YardGood("garden_lantern", Lamps.Lantern),
        new YardGood("flower_bed", () => Plants.Bed(Hues.Red)),
        new YardGood("flower_bed_violet", () => Plants.Bed(Hues.Lavender.Shaded(0.85f))),
        new YardGood("topiary", Plants.Topiary),
        new YardGood("rose_bush", Plants.RoseBush),
        new YardGood("box_hedge", Plants.Hedge),
        new YardGood("apple_tree", Plants.AppleTree),
    ];
}
