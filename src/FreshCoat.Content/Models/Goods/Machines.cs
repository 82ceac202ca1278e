/*
 * Lists appliances and electronics, pairing each name with a function that builds its model. Large
 * machines are floor goods, small ones surface goods, and the hood, radiator and flat screen go on
 * walls. Variants reuse a builder with another finish, as the two cookers do, while the retro
 * fridge has a builder of its own.
 */
using FreshCoat.Content.Kit;
using FreshCoat.Content.Models.Decor;
using FreshCoat.Content.Models.Furniture;
using FreshCoat.Content.Models.Goods.Declaration;

namespace FreshCoat.Content.Models.Goods;

/// <summary>Appliances and electronics.</summary>
internal sealed class Machines : GoodsRange
{
    /// <summary>
    /// The hood is the one entry that turns CarriesItems off. The wall television calls Screen
    /// directly with a size and a picture, where the standing one has its own builder.
    /// </summary>
    protected override IEnumerable<Good> Goods =>
    [
        new FloorGood("fridge", () => Appliances.Fridge(Palette.Steel)),
        new FloorGood("fridge_retro", () => Appliances.RoundFridge(Palette.Glaze(Hues.Mint))),
        new FloorGood("cooker", () => Appliances.Cooker(Palette.Porcelain)),
        new FloorGood("cooker_red", () => Appliances.Cooker(Palette.Glaze(Hues.Red))),
        new WallGood("cooker_hood", Appliances.CookerHood) { CarriesItems = false },
        new FloorGood("dishwasher", Appliances.Dishwasher),
        new FloorGood("washing_machine", Appliances.WashingMachine),
        new SurfaceGood("microwave", SmallAppliances.Microwave),
        new SurfaceGood("kettle", SmallAppliances.Kettle),
        new SurfaceGood("toaster", SmallAppliances.Toaster),
        new SurfaceGood("coffee_machine", SmallAppliances.CoffeeMachine),
        new SurfaceGood("television", Electronics.Television),
        new WallGood("television_wall", () => Electronics.Screen(1.4f, Pictures.Sea)),
        new SurfaceGood("computer", Electronics.Computer),
        new SurfaceGood("laptop", Electronics.Laptop),
        new SurfaceGood("radio", Electronics.Radio),
        new SurfaceGood("record_player", Electronics.RecordPlayer),
        new FloorGood("speaker", Electronics.Speaker),
        new SurfaceGood("desk_fan", SmallAppliances.Fan),
        new WallGood("radiator", SmallAppliances.Radiator),
    ];
}
