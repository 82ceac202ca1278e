/*
 * Declares the paint tin and the putty tub as goods that stand on surfaces, and builds their
 * models. One tin serves for every paint: its label and the surface of its paint are separate
 * parts that can be coloured. The surface is left out of the tin's own model; PaintTin adds it for
 * a picture, and AddPaint hangs it as a child object in the placed tin and its preview. Both put
 * it at the same height, through LevelScale.
 */
using FreshCoat.Content.Kit;
using FreshCoat.Content.Models.Goods.Declaration;
using FreshCoat.Game.Framework.Util;
using FreshCoat.Game.Items.Templates;
using FreshCoat.Game.World.Placeables;

namespace FreshCoat.Content.Models.Goods;

/// <summary>The tin that every paint comes in, and the tub of putty.</summary>
internal sealed class Buckets : GoodsRange
{
    private const float TinRadius = 0.15f;
    private const float TinHeight = 0.31f;

    // The paint's level moves in units of its own, in which the brim is at 0.5.
    private const float LevelScale = TinHeight / 0.5f;

    private static readonly Material WetPaint = Palette.Glaze(Color.White);
    private static readonly Material PaintedLabel = new("PaintedLabel") { Gloss = 0.35f };

    private static readonly string[] Paints =
    [
        "paint_white", "paint_cream", "paint_sand", "paint_grey", "paint_charcoal", "paint_sunflower",
            "paint_terracotta",
        "paint_blush", "paint_sage", "paint_forest", "paint_mint", "paint_sky", "paint_navy", "paint_lavender",
    ];

    /// <summary>
    /// Makes new goods at each read; GoodsRange.All reads it once and keeps the result.
    /// </summary>
    protected override IEnumerable<Good> Goods => [new PaintBucket(), new PuttyBucket()];

    /// <summary>
    /// Built at first use and then shared by pictures, previews and placed tins. Its radius of
    /// 0.147 goes 0.001 into the wall, which starts at 0.146, so no slit shows around the paint.
    /// </summary>
    private static Shape PaintSurface => field ??= Shape.Disc(TinRadius - 0.003f);

    /// <summary>A full tin of one colour, for its picture.</summary>
    private static Model PaintTin(Color color) =>
        EmptyTin(PaintedLabel.In(color))
            .Add(WetPaint.In(color), PaintSurface.At(y: PaintBucketInteractive.FullLevel * LevelScale));

    private static Model EmptyTin(Material label)
    {
        const float Inside = TinRadius - 0.004f;
        // The outline runs out along the bottom, up the outside, over the brim and down the inside
        // to a floor 0.01 thick.
        var tin = Shape.Lathe(
            [(0, 0), (TinRadius, 0), (TinRadius, TinHeight), (Inside, TinHeight), (Inside, 0.01f), (0, 0.01f)], 20);
        var foot = Shape.Ring(TinRadius, 0.012f).At(y: 0.006f);
        var wetRim = Shape.Ring(TinRadius - 0.003f, 0.014f).At(y: TinHeight + 0.003f);
        // Stretched before it is moved, so that its height of 0.275 stays as given. It reaches
        // 0.039 up and down, from the wet rim to just below the upper edge of the label.
        var drip = Shape.Ball(0.013f)
            .Stretched(y: 3, z: 0.4f).At(y: TinHeight - 0.035f, z: TinRadius + 0.003f);
        // Each turn is around the tin's axis, because the drip has already been moved out to the
        // wall.
        var drips = drip.Turned(y: -20) + drip.At(y: 0.012f).Turned(y: -8) + drip.Turned(y: 150);
        var emblemRoller = Shape.Box(0.07f, 0.026f, 0.012f).At(y: 0.172f, z: TinRadius);
        var emblemHandle = Shape.Tube(
            0.003f, [new(0.038f, 0.185f, 0), new(0.045f, 0.164f, 0), new(0, 0.158f, 0.005f), new(0, 0.125f, 0.005f)]);

        // The label's material also covers the drips and the wet rim, so they change colour with
        // it. LabelOf names no slot in its link, so check it before changing the order of these
        // parts.
        return new Model()
            .Add(label, Band(0.035f, 0.115f), Band(0.215f, 0.245f), drips, wetRim, emblemRoller)
            .Add(Palette.WhitePaint, Band(0.115f, 0.215f))
            .Add(Palette.Iron, emblemHandle.At(z: TinRadius))
            .Add(Palette.Steel, tin, foot, Bail(TinRadius, 0.27f));

        // Lies 0.002 outside the tin, so that the two surfaces do not coincide and flicker.
        static Shape Band(float from, float to) =>
            Shape.Lathe([(TinRadius + 0.002f, from), (TinRadius + 0.002f, to)]);
    }

    private static Model PuttyTub()
    {
        // The inside stops at a height of 0.18, since the putty closes the tub above that and
        // hides the rest.
        var tub = Shape.Lathe(
            [(0, 0), (0.135f, 0), (0.165f, 0.21f), (0.175f, 0.21f), (0.175f, 0.24f), (0.162f, 0.24f), (0.155f, 0.18f)]);
        var label = Shape.Lathe([(0.143f, 0.045f), (0.16f, 0.165f)]);
        // Drawn flat, then tilted by 8 degrees below to follow the wall, which leans out by 0.03
        // over a height of 0.21.
        var emblem = Shape.Extrude(
            [(-0.04f, 0.145f), (-0.01f, 0.1f), (-0.01f, 0.06f), (0.01f, 0.06f), (0.01f, 0.1f), (0.04f, 0.145f)],
            depth: 0.008f);
        var putty = Shape.Lathe([(0.158f, 0.195f), (0.125f, 0.215f), (0.09f, 0.205f), (0.055f, 0.23f), (0, 0.245f)]);

        return new Model()
            .Add(Palette.WhitePaint, tub)
            .Add(Palette.Paint(Hues.Orange), label)
            .Add(Palette.Paint(Hues.Navy), emblem.Turned(x: 8).At(z: 0.138f))
            .Add(Palette.Stone(Color.Hex(0xEDE8DC)), putty.Roughened(0.008f))
            .Add(Palette.Steel, Bail(0.172f, 0.215f));
    }

    /// <summary>A wire handle that has dropped to the back.</summary>
    private static Shape Bail(float radius, float height)
    {
        var reach = radius + 0.01f;
        // Half a unit circle, laid backwards: its ends stay at the given height on both sides, and
        // its middle drops by 0.11 behind the tub or tin. For the paint tin that is from 0.27 to
        // 0.16.
        var wire = Outline.Arc(0, 0, 1, from: 0, to: 180, steps: 10)
            .Select(point => new Vector3(point.X * reach, height - 0.11f * point.Y, -point.Y * reach));
        var lugs = Shape.Ball(0.013f).At(radius + 0.003f, height).MirroredX();
        return Shape.Tube(0.0035f, [.. wire]) + lugs;
    }

    private sealed class PuttyBucket() : SurfaceGood("putty_bucket", PuttyTub)
    {
        protected override PlacedItem CreateItem(SceneObject placed) => new PuttyBucketInteractive { InteractTime = 1 };
    }

    private sealed class PaintBucket() : SurfaceGood("paint_bucket", () => EmptyTin(PaintedLabel))
    {
        /// <summary>
        /// Replaces the usual picture named after the good with one for each paint, named after the
        /// paint's item. The item is looked up only when a picture's model is built, so registering
        /// does not need the item pool.
        /// </summary>
        protected override void AddPictures()
        {
            foreach (var paint in Paints)
                AddPicture(paint, () => PaintTin(ItemBasePool.Instance.GetItem(paint).SurfaceProperties.Color));
        }

        protected override PlacedItem CreateItem(SceneObject placed) => new PaintBucketInteractive
        {
            GetPaintInteractTime = 1,
            TargetMeshRenderer = AddPaint(placed),
            PaintedParts = [LabelOf(placed)],
        };

        // Full of the paint that it is for, with the label in its colour.
        protected override void Dress(SceneObject previewed, ItemPreview preview) =>
            preview.PaintedParts = [LabelOf(previewed), new MaterialLink(AddPaint(previewed))];

        /// <summary>
        /// Needs the tin's model to be on the object already, as it is when CreateItem and Dress
        /// are called.
        /// </summary>
        private static MaterialLink LabelOf(SceneObject tin) => new(tin.Require<MeshView>());

        private static MeshView AddPaint(SceneObject tin)
        {
            // The stretch sits on a parent, so the paint below it can be moved in the units of its
            // level: 0.5 there comes out at 0.5 * 0.62 = 0.31, the brim.
            var inside = tin.AddChild(new SceneObject("Inside") { LocalScale = new Vector3(1, LevelScale, 1) });
            var paint = inside.AddChild(
                new SceneObject("Paint") { LocalPosition = Direction.Up * PaintBucketInteractive.FullLevel });
            return paint.Add(new MeshView(PaintSurface.Mesh, WetPaint));
        }
    }
}
