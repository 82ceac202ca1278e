/*
 * Declares one plain good for each kind of place and models them all here from simple shapes.
 * Goods hands each builder over as a function, and a builder shapes its parts around the origin,
 * moves them into place and adds them to a Model by material. Sizes are in metres and y points up.
 * Many positions are sums of other parts' sizes written out as plain numbers, so a change to one
 * part has to be carried into those that touch it.
 */
using FreshCoat.Content.Kit;
using FreshCoat.Content.Models.Goods.Declaration;

namespace FreshCoat.Content.Models.Goods;

/// <summary>The plain pieces that a first home starts with, one of each family.</summary>
internal sealed class Essentials : GoodsRange
{
    protected override IEnumerable<Good> Goods =>
    [
        new FloorGood("oak_stool", () => Stool(Palette.Oak, Hues.Mustard)),
        new WallGood("coat_rack", CoatRack),
        new CeilingGood("enamel_pendant",
            () => Pendant(Hues.Teal)) { Lamp = new Lamp(Range: 6) { Offset = new(0, -0.1f, 0) } },
        new SurfaceGood("fruit_bowl", FruitBowl) { OnFloor = false },
        new YardGood("bird_bath", BirdBath),
    ];

    /// <summary>
    /// The heights stack: the seat starts at 0.41 and is 0.035 thick, so the pad lies at 0.445. The
    /// legs are 0.42 long and end inside the seat, which leaves no gap.
    /// </summary>
    private static Model Stool(Material wood, Color cover)
    {
        var seat = Shape.Cylinder(0.18f, 0.035f, bevel: 0.01f).At(y: 0.41f);
        // The quarter turn of 90 degrees, 45, comes after the legs are spread, so it swings the
        // whole set to the corners.
        var legs = Shape.Leg(0.42f, splay: 8).Around(count: 4, radius: 0.11f).Turned(y: 45);
        var stretcher = Shape.Ring(0.135f, 0.02f).At(y: 0.18f);
        var pad = Shape.Lathe([(0.16f, 0), (0.172f, 0.018f), (0.155f, 0.036f), (0.08f, 0.046f), (0, 0.047f)]);

        return new Model()
            .Add(wood, seat, legs, stretcher)
            .Add(Palette.Fabric(cover), pad.At(y: 0.445f));
    }

    private static Model CoatRack()
    {
        var board = Shape.Box(0.8f, 0.13f, 0.022f).At(z: 0.011f);
        // The bend starts at z = 0.02, just inside the board, whose front is at 0.022, so the hook
        // grows out of the wood.
        Vector3[] bend = [new(0, 0.08f, 0.02f), new(0, 0.03f, 0.04f), new(0, 0.04f, 0.075f), new(0, 0.075f, 0.09f)];
        var hook = Shape.Curve(0.005f, bend) + Shape.Ball(0.011f).At(0, 0.078f, 0.091f);
        var hat = Shape.Lathe(
            [(0.16f, 0), (0.155f, 0.008f), (0.092f, 0.014f), (0.083f, 0.08f), (0.055f, 0.102f), (0, 0.106f)]);
        // The band is about 1.5 mm wider than the crown it goes round, so it covers the felt. Hat
        // and band get the same turn and move below, which keeps them together.
        var hatband = Shape.Cone(0.094f, 0.09f, 0.028f).At(y: 0.012f);
        // Four hooks 0.19 apart, centred, stand at -0.285, -0.095, 0.095 and 0.285. The hat hangs
        // on the last and the scarf on the second, so both must follow a change in the row.
        var lastHook = new Vector3(0.285f, 0.02f, 0.03f);
        // Blocks 0 to 5 make the long front tail and 6 to 9 the short one behind it. Block 7 gives
        // 7 % 6 = 1 and so hangs 0.05 down, one block's height. The cloth is white because the
        // stripes bring their own tints.
        var scarf = Shape.Many(10, i => Shape.Block(0.085f, 0.05f, 0.016f)
            .At(i < 6 ? 0.03f : -0.035f, -0.05f * (i % 6), i < 6 ? 0.06f : 0.042f)
            .Tinted(i % 2 == 0 ? Hues.Red : Hues.Cream));

        return new Model()
            .Add(Palette.Oak, board)
            .Add(Palette.Brass, hook.Row(4, x: 0.19f))
            .Add(Palette.Fabric(Hues.Sand), hat.FacingForward().At(lastHook))
            .Add(Palette.Fabric(Hues.Navy), hatband.FacingForward().At(lastHook))
            .Add(Palette.Fabric(Color.White), scarf.At(-0.095f));
    }

    /// <summary>
    /// The origin is at the rim of the shade. The cord runs from 0.22 to 0.52, from inside the
    /// socket up to the rose.
    /// </summary>
    private static Model Pendant(Color enamel)
    {
        var rose = Shape.Cone(0.035f, 0.06f, 0.03f).At(y: 0.52f);
        var cord = Shape.Cylinder(0.005f, 0.3f).At(y: 0.22f);
        var socket = Shape.Cylinder(0.028f, 0.06f, bevel: 0.006f).At(y: 0.17f);
        var shade = Shape.Lathe([(0.21f, 0), (0.195f, 0.06f), (0.15f, 0.12f), (0.08f, 0.16f), (0.02f, 0.175f)], 20);
        // The lining is drawn from the axis down to the rim, the opposite way to the shade, and
        // keeps just within it: 0.208 against 0.21 at the rim.
        var lining = Shape.Lathe([(0, 0.16f), (0.14f, 0.11f), (0.186f, 0.055f), (0.208f, 0)]);
        var bulb = Shape.Ball(0.045f).At(y: 0.04f);

        return new Model()
            .Add(Palette.Brass, rose, socket)
            .Add(Palette.Rubber, cord)
            .Add(Palette.Glaze(enamel), shade)
            .Add(Lamp.Shade(Hues.White), lining, bulb);
    }

    private static Model FruitBowl()
    {
        Color[] skins = [Hues.Red, Hues.Orange, Hues.Leaf.Shaded(1.25f), Hues.Orange, Hues.Mustard];
        var bowl = Shape.Lathe(
        [
            (0.06f, 0), (0.065f, 0.012f), (0.12f, 0.04f), (0.15f, 0.085f),
            (0.142f, 0.085f), (0.11f, 0.045f), (0, 0.025f),
        ]);
        // Each fruit is moved out first and then turned about the bowl's axis. The 72 degrees are
        // 360 / 5, so they depend on the number of skins. Neighbours' centres are 0.086 apart,
        // just over their width of 0.082.
        var fruit = skins.Select((skin, i) =>
            Shape.Ball(0.041f, sides: 16).At(y: 0.078f, z: 0.073f).Turned(y: 72 * i).Tinted(skin));
        // The apple's centre is about 0.083 from those of the ring, the sum of the two radii, so
        // it rests on them.
        var apple = Shape.Ball(0.042f, sides: 16).At(y: 0.118f).Tinted(Hues.Red);
        var stalk = Shape.Rod(new(0, 0.155f, 0), new(0.006f, 0.178f, 0), 0.003f);

        return new Model()
            .Add(Palette.Glaze(Hues.Sky), bowl)
            .Add(Palette.Tintable, [.. fruit, apple])
            .Add(Palette.Walnut, stalk);
    }

    private static Model BirdBath()
    {
        var basin = Shape.Lathe(
        [
            (0.2f, 0), (0.2f, 0.05f), (0.14f, 0.08f), (0.07f, 0.14f), (0.095f, 0.28f), (0.06f, 0.5f),
            (0.05f, 0.6f), (0.09f, 0.64f), (0.26f, 0.7f), (0.33f, 0.78f), (0.3f, 0.785f), (0.24f, 0.735f),
        ]);
        // At this height the inner wall has a radius of 0.27, so the water's edge ends inside the
        // concrete. It also closes the basin, whose profile stops short of the axis.
        var water = Shape.Disc(0.275f).At(y: 0.76f);

        return new Model()
            .Add(Palette.Concrete, basin)
            .Add(Palette.Glaze(Hues.Sky), water)
            .Add(Robin().Turned(y: -70).At(0.31f, 0.783f));
    }

    /// <summary>
    /// Modelled at the origin facing +z, so the bird bath can turn it on the spot before setting it
    /// on the rim. The breast is chosen by position: points of the body beyond z = 0.015 are
    /// orange, the rest tan.
    /// </summary>
    private static Model Robin()
    {
        var body = Shape.Ball(0.035f)
            .Stretched(z: 1.35f).At(y: 0.04f).Tinted(point => point.Z > 0.015f ? Hues.Orange : Hues.Tan);
        var head = Shape.Ball(0.023f).At(0, 0.078f, 0.028f);
        var tail = Shape.Beam(new(0, 0.05f, -0.03f), new(0, 0.075f, -0.1f), 0.022f, 0.006f);
        var beak = Shape.Cone(0.006f, 0, 0.02f).FacingForward().At(0, 0.077f, 0.048f);

        return new Model().Add(Palette.Tintable, body, (head + tail).Tinted(Hues.Tan), beak.Tinted(Hues.Mustard));
    }
}
