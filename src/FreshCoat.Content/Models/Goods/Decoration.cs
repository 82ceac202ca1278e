/*
 * Lists the decorative goods as data: each entry pairs a name with a function that builds its
 * model, and the class of the entry says where the piece goes, on a wall, ceiling, floor or
 * another surface. Lambdas are there to pass a colour, picture, material or size; a builder that
 * needs no argument is named directly. The shapes themselves come from the builders in Decor, so a
 * new variant of a lamp or painting needs only another line here.
 */
using FreshCoat.Content.Kit;
using FreshCoat.Content.Models.Decor;
using FreshCoat.Content.Models.Goods.Declaration;

namespace FreshCoat.Content.Models.Goods;

/// <summary>Pictures, lamps, rugs, plants and things to stand on tables.</summary>
internal sealed class Decoration : GoodsRange
{
    /// <summary>
    /// The list is built afresh on each read, but it holds functions rather than finished models.
    /// The standing lamps and the rubber plant switch CarriesItems off, while the rugs leave it at
    /// its default and set a ViewFrom with y above z, as they lie flat.
    /// </summary>
    protected override IEnumerable<Good> Goods =>
    [
        new WallGood("painting_hills", () => WallPieces.Painting(Pictures.Hills, Palette.Oak, 0.8f)),
        new WallGood("painting_sea", () => WallPieces.Painting(Pictures.Sea, Palette.WhitePaint, 0.6f)),
        new WallGood("painting_abstract", () => WallPieces.Painting(Pictures.Abstract, Palette.Iron, 0.9f)),
        new WallGood("painting_flowers", () => WallPieces.Painting(Pictures.Flowers, Palette.Brass, 0.55f)),
        new WallGood("mirror_round", WallPieces.RoundMirror),
        new WallGood("mirror_tall", WallPieces.TallMirror),
        new WallGood("wall_clock", WallPieces.Clock),
        new WallGood("wall_shelf", () => WallPieces.Shelf(Palette.Oak)),
        new WallGood("book_shelf", WallPieces.BookShelf),
        new CeilingGood("pendant_lamp", () => Lamps.Drum(Hues.Cream)),
        new CeilingGood("pendant_lamp_teal", () => Lamps.Drum(Hues.Teal)),
        new CeilingGood("paper_lantern", Lamps.PaperMoon),
        new CeilingGood("ceiling_dome", Lamps.Dome),
        new CeilingGood("chandelier", Lamps.Chandelier),
        new FloorGood("floor_lamp", () => Lamps.Standard(Hues.Cream)) { CarriesItems = false },
        new FloorGood("tripod_lamp", Lamps.Tripod) { CarriesItems = false },
        new SurfaceGood("table_lamp", () => Lamps.Table(Hues.Teal)),
        new SurfaceGood("desk_lamp", Lamps.Desk),
        new WallGood("wall_sconce", Lamps.Sconce),
        new FloorGood("rug_kilim", () => Ornaments.Rug(Pictures.Kilim)) { ViewFrom = new(-0.3f, 1.2f, 1) },
        new FloorGood("rug_braided", () => Ornaments.BraidedRug(Hues.Sky)) { ViewFrom = new(-0.3f, 1.2f, 1) },
        new FloorGood("rubber_plant", Plants.RubberPlant) { CarriesItems = false },
        new SurfaceGood("potted_fern", Plants.Fern),
        new SurfaceGood("cactus", Plants.Cactus),
        new SurfaceGood("tulip_vase", Plants.Tulips),
        new SurfaceGood("book_stack", Ornaments.Books),
        new SurfaceGood("candlesticks", Ornaments.Candles),
        new SurfaceGood("globe", Ornaments.Globe),
        new SurfaceGood("teddy_bear", Ornaments.Teddy),
        new SurfaceGood("tea_set", Ornaments.TeaSet),
    ];
}
