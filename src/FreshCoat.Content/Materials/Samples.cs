/*
 * Builds the small models that Finishes photographs for the shop, each covered with the very
 * material it advertises.
 */
using FreshCoat.Content.Kit;

namespace FreshCoat.Content.Materials;

/// <summary>How a finish is shown in the shop, made of its own material.</summary>
internal static class Samples
{
    public static Model Roll(Material paper)
    {
        var sheet =
            Shape.Face(Direction.Forward, new(-0.3f, 0, 0), new(0.3f, 0, 0), new(0.3f, 0.62f, 0), new(-0.3f, 0.62f, 0));
        // The roll, 0.6 long like the sheet is wide, is laid on its side and moved forward by its
        // radius, so that it touches the sheet's plane.
        var roll = Shape.Lathe([(0.07f, -0.3f), (0.07f, 0.3f)], sides: 20).Turned(z: 90).At(z: 0.07f);
        var end = Shape.Lathe([(0.07f, 0), (0.025f, 0), (0.025f, -0.1f)], sides: 20).Turned(z: -90).At(0.3f, 0, 0.07f);
        return new Model()
            .Add(paper, sheet, roll)
            .Add(Palette.Matt(Hues.White), end.MirroredX());
    }

    /// <summary>
    /// The backing is slightly smaller than the covering and lies behind it; both are tilted
    /// together at the end.
    /// </summary>
    public static Model Board(Material covering) => new Model()
        .Add(covering, Shape.Box(0.9f, 0.9f, 0.035f, bevel: 0.008f).At(x: -0.45f).Projected())
        .Add(Palette.Matt(Hues.Sand), Shape.Box(0.89f, 0.89f, 0.03f).At(-0.45f, 0.005f, -0.03f))
        .Turned(x: -28);
}
