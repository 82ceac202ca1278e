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

    protected override IEnumerable<Good> Goods => [new PaintBucket(), new PuttyBucket()];

    private static Shape PaintSurface => field ??= Shape.Disc(TinRadius - 0.003f, sides: 20);

    /// <summary>A full tin of one colour, for its picture.</summary>
    private static Model PaintTin(Color color) =>
        EmptyTin(PaintedLabel.In(color))
            .Add(WetPaint.In(color), PaintSurface.At(y: PaintBucketInteractive.FullLevel * LevelScale));

    private static Model EmptyTin(Material label)
    {
        var drip =
            Shape.Ball(0.013f, sides: 6).Stretched(y: 3, z: 0.4f).At(y: TinHeight - 0.035f, z: TinRadius + 0.003f);
        return new Model()
            .Add(label, Band(0.035f, 0.115f), Band(0.215f, 0.245f), drip.Turned(y: -20),
                drip.At(y: 0.012f).Turned(y: -8), drip.Turned(y: 150))
            .Add(label, Shape.Ring(TinRadius - 0.003f, 0.014f, sides: 20).At(y: TinHeight + 0.003f))
            .Add(label, Shape.Box(0.07f, 0.026f, 0.012f).At(y: 0.172f, z: TinRadius))
            .Add(Palette.WhitePaint, Band(0.115f, 0.215f))
            .Add(Palette.Iron, Shape.Tube(0.003f, [new(0.038f, 0.185f, 0), new(0.045f, 0.164f, 0),
                new(0, 0.158f, 0.005f), new(0, 0.125f, 0.005f)], sides: 4).At(z: TinRadius))
            .Add(Palette.Steel, Shape.Lathe([(0, 0), (TinRadius, 0), (TinRadius, TinHeight),
                (TinRadius - 0.004f, TinHeight), (TinRadius - 0.004f, 0.01f), (0, 0.01f)], sides: 20))
            .Add(Palette.Steel, Shape.Ring(TinRadius, 0.012f, sides: 20).At(y: 0.006f), Bail(TinRadius, 0.27f));

        static Shape Band(float from, float to) =>
            Shape.Lathe([(TinRadius + 0.002f, from), (TinRadius + 0.002f, to)], sides: 20);
    }

    private static Model PuttyTub() => new Model()
        .Add(Palette.WhitePaint, Shape.Lathe([(0, 0), (0.135f, 0), (0.165f, 0.21f), (0.175f, 0.21f), (0.175f, 0.24f),
            (0.162f, 0.24f), (0.155f, 0.18f)], sides: 20))
        .Add(Palette.Paint(Hues.Orange), Shape.Lathe([(0.143f, 0.045f), (0.16f, 0.165f)], sides: 20))
        .Add(Palette.Paint(Hues.Navy), Shape.Extrude([(-0.04f, 0.145f), (-0.01f, 0.1f), (-0.01f, 0.06f), (0.01f, 0.06f),
            (0.01f, 0.1f), (0.04f, 0.145f)], 0.008f).Turned(x: 8).At(z: 0.138f))
        .Add(Palette.Stone(Color.Hex(0xEDE8DC)), Shape.Lathe(
            [(0.158f, 0.195f), (0.125f, 0.215f), (0.09f, 0.205f), (0.055f, 0.23f), (0, 0.245f)]).Roughened(0.008f))
        .Add(Palette.Steel, Bail(0.172f, 0.215f));

    /// <summary>A wire handle that has dropped to the back.</summary>
    private static Shape Bail(float radius, float height) =>
        Shape.Tube(0.0035f, [.. Outline.Arc(0, 0, 1, 0, 180, steps: 10).Select(point =>
            new Vector3(point.Item1 * (radius + 0.01f), height - 0.11f * point.Item2,
                -point.Item2 * (radius + 0.01f)))], sides: 5)
        + Shape.Ball(0.013f, sides: 6).At(radius + 0.003f, height).MirroredX();

    private sealed class PuttyBucket() : SurfaceGood("putty_bucket", PuttyTub)
    {
        protected override PlacedItem CreateItem(SceneObject placed) => new PuttyBucketInteractive { InteractTime = 1 };
    }

    private sealed class PaintBucket() : SurfaceGood("paint_bucket", () => EmptyTin(PaintedLabel))
    {
        protected override void AddPictures()
        {
            foreach (var paint in Paints)
                AddPicture(paint, () => PaintTin(ItemBasePool.Instance.GetItem(paint).SurfaceProperties.Color));
        }

        protected override PlacedItem CreateItem(SceneObject placed)
        {
            var inside = placed.AddChild(new SceneObject("Inside") { LocalScale = new Vector3(1, LevelScale, 1) });
            var paint = inside.AddChild(
                new SceneObject("Paint") { LocalPosition = Direction.Up * PaintBucketInteractive.FullLevel });
            return new PaintBucketInteractive
            {
                GetPaintInteractTime = 1,
                TargetMeshRenderer = paint.Add(new MeshView(PaintSurface.Mesh, WetPaint)),
                PaintedParts = [new MaterialLink(placed.Require<MeshView>())],
            };
        }
    }
}
