/*
 * Lists worn furniture, kitchen and bathroom pieces, doors and windows as goods. Many recipes
 * reuse a general builder and get their shabby look from the materials in Worn, so a change to
 * such a builder shows here too. Pieces that stand on the floor are FloorGood entries; doors and
 * windows are SlotGood entries, whose designs pass through Grimed before they are handed on.
 */
using FreshCoat.Content.Kit;
using FreshCoat.Content.Materials;
using FreshCoat.Content.Models.Furniture;
using FreshCoat.Content.Models.Goods.Declaration;
using FreshCoat.Content.Models.Goods.Fittings;

namespace FreshCoat.Content.Models.Goods;

/// <summary>What neglected houses come with: cheap, and no comfort to anyone.</summary>
internal sealed class SecondHand : GoodsRange
{
    /// <summary>
    /// A door or window recipe builds its design with worn materials first and then grimes it, so a
    /// new slot entry has to call Grimed itself; nothing in this list adds it later. The worn table
    /// is the ordinary dining table with its size set to 1.1 by 0.7.
    /// </summary>
    protected override IEnumerable<Good> Goods =>
    [
        new FloorGood("sofa_worn", () => Sofas.Shabby(Color.Hex(0x9C9468), seats: 2)),
        new FloorGood("armchair_worn", () => Sofas.Shabby(Color.Hex(0xA67E68), seats: 1)),
        new FloorGood("table_worn", () => Tables.Dining(Worn.Wood, Worn.Wood, width: 1.1f, depth: 0.7f)),
        new FloorGood("chair_worn", () => Chairs.DiningChair(Worn.Wood)),
        new FloorGood("bed_worn", Beds.Iron),
        new FloorGood("wardrobe_worn", () => Storage.Wardrobe(Cabinetry.Battered)),
        new FloorGood("kitchen_sink_worn", () =>
            Kitchen.Sink(new(Worn.Enamel, Worn.Enamel, Worn.Rust), Worn.Wood, Worn.Steel)),
        new FloorGood("cooker_worn", () => Appliances.Cooker(Worn.Enamel)),
        new FloorGood("fridge_worn", () => Appliances.RoundFridge(Worn.Enamel)),
        new FloorGood("bathtub_worn", () => Baths.BuiltIn(Worn.Enamel, Worn.Rust)) { CarriesItems = false },
        new FloorGood("toilet_worn", () => Bathroom.Toilet(Worn.Enamel, Worn.Wood, Worn.Rust)) { CarriesItems = false },
        new FloorGood("washbasin_worn", () => Bathroom.Washbasin(Worn.Enamel, Worn.Rust)) { CarriesItems = false },
        new SlotGood("single_door_worn", () => Grimed(Doors.FourPanels(Worn.Paint, Worn.Brass))),
        new SlotGood("double_door_worn", () => Grimed(Doors.FrenchPair(Worn.Paint, Worn.Brass, Worn.Glass))),
        new SlotGood("window_double_worn",
            () => Grimed(Windows.TwoCasements(Worn.Paint, Worn.Steel, Worn.Glass, columns: 1, rows: 3))),
        new SlotGood("single_window_worn", () => Grimed(Windows.FourPanes(Worn.Paint, Worn.Steel, Worn.Glass))),
    ];

    // In metres: how high the grime of years climbs a leaf and its frame.
    private static SlotDesign Grimed(SlotDesign design) => design.Mapped(model => model.Grimed(reach: 0.45f));
}
