/*
 * Builds the models of rubbish for the yard, from a bicycle and a television to planks, bricks and
 * a crate. Each method works out its shapes from coordinates, adds them to a new Model grouped by
 * material and returns it; Brick and Plank also take a colour, or a length and a wood, from the
 * caller. Parts are placed by each other's measures, often a few thousandths apart, so a changed
 * size can mean moving its neighbours too.
 */
using FreshCoat.Content.Kit;
using FreshCoat.Content.Materials;

namespace FreshCoat.Content.Models.Mess;

/// <summary>What lies about in a neglected yard.</summary>
internal static class Scrap
{
    public static Model Bicycle()
    {
        // The origin lies at the height of the hubs, so the wheels reach down to -0.32. The points
        // seat and head lie almost on the lines from crank to seatTop and from headTop to
        // frontHub, which is why the six rods meet there.
        Vector3 rearHub = new(-0.5f, 0, 0), frontHub = new(0.5f, 0, 0), crank = new(-0.08f, -0.04f, 0);
        Vector3 seat = new(-0.22f, 0.46f, 0), seatTop = new(-0.245f, 0.56f, 0);
        Vector3 head = new(0.36f, 0.46f, 0), headTop = new(0.32f, 0.62f, 0);
        (Vector3 From, Vector3 To)[] tubes =
            [(rearHub, crank), (rearHub, seat), (crank, seatTop), (seat, head), (crank, head), (headTop, frontHub)];

        var frame = tubes.Select(tube => Shape.Rod(tube.From, tube.To, 0.018f));
        var tyre = Shape.Lathe([(0.28f, -0.016f), (0.32f, 0), (0.28f, 0.016f), (0.28f, -0.016f)]).FacingForward();
        var spokes = Shape.Rod(new(0, 0, -0.29f), new(0, 0, 0.29f), 0.004f).Around(7).FacingForward();
        var saddle = Shape.Rounded(0.24f, 0.05f, 0.13f, 0.025f).At(-0.25f, 0.55f);
        var chainring = Shape.Cylinder(0.085f, 0.01f).FacingForward().At(crank);
        var pedalArm = Shape.Rod(crank, crank + new Vector3(0.1f, -0.12f, 0.06f), 0.01f);
        var handlebar = Shape.Tube(
            0.012f,
            [new(0.24f, 0.63f, -0.2f), new(0.33f, 0.62f, -0.1f), new(0.33f, 0.62f, 0.1f), new(0.24f, 0.63f, 0.2f)]);

        return new Model()
            .Add(Palette.Rubber, tyre.At(rearHub), tyre.At(frontHub), saddle)
            .Add(Worn.Rust, spokes.At(rearHub), spokes.At(frontHub), chainring, pedalArm, handlebar)
            .Add(Palette.Paint(Hues.Teal), frame);
    }

    public static Model Block()
    {
        var shell = Shape.Frame(0.42f, 0.21f, 0.2f, bar: 0.035f, bevel: 0.005f);
        // Slightly lower and shallower than the shell, 0.2 against 0.21 and 0.196 against 0.2, so
        // that their outer faces don't coincide.
        var web = Shape.Block(0.035f, 0.2f, 0.196f).At(y: 0.005f);
        return new Model().Add(Palette.Concrete, shell, web);
    }

    public static Model Brick(uint color)
    {
        var clay = Color.Hex(color);
        // Nothing is cut out: three dark cylinders from -0.002 to 0.092 stick out 0.002 above and
        // below the brick, which is 0.09 high, and look like holes.
        var holes = Shape.Cylinder(0.024f, 0.094f).At(y: -0.002f).Row(3, x: 0.08f);
        return new Model()
            .Add(Palette.Stone(clay), Shape.Box(0.28f, 0.09f, 0.14f, 0.008f))
            .Add(Palette.Matt(clay.Shaded(0.4f)), holes);
    }

    public static Model Bucket()
    {
        var pail = Shape.Lathe(
            [(0, 0), (0.12f, 0), (0.16f, 0.28f), (0.17f, 0.3f), (0.15f, 0.29f), (0.11f, 0.02f), (0, 0.02f)]);
        Vector3[] handle =
        [
            new(-0.16f, 0.27f, 0), new(-0.12f, 0.22f, 0.14f), new(0, 0.2f, 0.18f), new(0.12f, 0.22f, 0.14f),
            new(0.16f, 0.27f, 0),
        ];
        return new Model().Add(Worn.Rust, pail.Roughened(0.005f), Shape.Curve(0.005f, handle, steps: 2));
    }

    public static Model CementSack()
    {
        var sack = Shape.Cushion(0.62f, 0.17f, 0.4f, 0.06f, 0.025f).Tinted(Hues.Sand);
        var band = Shape.Rounded(0.2f, 0.176f, 0.4f, 0.08f).At(y: -0.003f).Tinted(Hues.Navy);
        var seams = Shape.Block(0.68f, 0.01f, 0.37f).At(y: 0.08f).Tinted(Hues.Sand.Shaded(0.9f));
        return new Model().Add(Palette.Stone(Color.White), sack, band, seams);
    }

    public static Model BrokenFence()
    {
        var rails = Shape.Block(1.05f, 0.07f, 0.03f).At(y: 0.42f, z: 0.025f).Row(2, y: 0.42f);
        var pickets = Shape.Many(5, i =>
            Picket(wear: i % 3).Turned(z: (Noise.Hash(i) - 0.5f) * 12).At((i - 2) * 0.21f));

        return new Model().Add(Palette.Wood(Color.Hex(0xC9C6B8)), rails, pickets);

        static Shape Picket(int wear)
        {
            // Wear goes from 0 to 2 and repeats along the fence. At 0 the tip of 0.9 rises above
            // sides of 0.82; at 2 it is 0.62 against a left side of 0.66, so the picket looks
            // broken off.
            var (left, tip, right) = (0.82f - wear * 0.08f, 0.9f - wear * 0.14f, 0.82f - wear * 0.1f);
            return Shape.Extrude([(-0.05f, 0), (0.05f, 0), (0.05f, right), (0, tip), (-0.05f, left)], depth: 0.02f);
        }
    }

    public static Model Mattress()
    {
        var ticking = Shape.Cushion(0.8f, 0.17f, 1.5f, 0.05f, 0.015f).Retextured(uv => uv * 1.6f);
        var buttons = Shape.Cylinder(0.02f, 0.166f).At(y: 0.002f).Row(2, x: 0.3f).Row(4, z: 0.3f);
        return new Model()
            .Add(Finishes.Grounds["old_wallpaper"], ticking)
            .Add(Worn.Rust, buttons);
    }

    public static Model Pallet()
    {
        var board = Shape.Block(1, 0.02f, 0.11f);
        // The bearers fill the space from 0.02 to 0.1 between the lower boards and the deck. The
        // three lower boards are 0.34 apart, twice the deck's 0.17, and so lie under its first,
        // third and fifth boards.
        var deck = board.At(y: 0.1f).Row(5, z: 0.17f);
        var bearers = Shape.Block(0.07f, 0.08f, 0.78f).At(y: 0.02f).Row(3, x: 0.46f);
        return new Model().Add(Palette.Driftwood, deck, board.Row(3, z: 0.34f), bearers);
    }

    /// <summary>
    /// The jagged end cuts back by up to 0.13, so the length has to be well above that. A length of
    /// 1.2 ends at 1.2, 1.11, 1.18 and 1.07 from bottom to top.
    /// </summary>
    public static Model Plank(float length, Material wood)
    {
        (float, float)[] brokenEnd =
            [(length, 0), (length - 0.09f, 0.05f), (length - 0.02f, 0.1f), (length - 0.13f, 0.17f)];
        var plank = Shape.Extrude([(0, 0), .. brokenEnd, (0, 0.17f)], depth: 0.05f);
        var nails = Shape.Rod(new(0.08f, 0.085f, -0.03f), new(0.08f, 0.085f, 0.04f), 0.007f).Row(2, y: 0.08f);
        return new Model()
            .Add(wood, plank)
            .Add(Worn.Rust, nails);
    }

    public static Model RoofSheet()
    {
        var underside = Enumerable.Range(0, 15).Select(i => (i * 0.05f, i % 2 * 0.04f));
        // The outline runs out along the underside and back along the top, 0.008 higher, starting
        // from the underside's last x, 14 * 0.05 = 0.7. The count has to be odd: with 15 points
        // both ends lie in a valley, so ridge meets ridge on the way back, while an even count
        // would make the two lines cross.
        var topside = Enumerable.Range(0, 15).Select(i => (0.7f - i * 0.05f, i % 2 * 0.04f + 0.008f));
        return new Model().Add(Worn.Rust, Shape.Extrude([.. underside, .. topside], depth: 1.1f));
    }

    public static Model Television()
    {
        var cabinet = Shape.Box(0.58f, 0.42f, 0.36f, 0.025f);
        var bezel = Shape.Box(0.52f, 0.36f, 0.02f).At(y: 0.03f, z: 0.175f);
        var back = Shape.Box(0.4f, 0.3f, 0.12f, 0.03f).At(y: 0.05f, z: -0.22f);
        var screen = Shape.Cushion(0.39f, 0.32f, 0.09f, 0.025f, 0.015f).At(0.055f, 0.05f, 0.17f);
        var dials = Shape.Cylinder(0.025f, 0.03f).FacingForward().At(-0.2f, 0.27f, 0.18f).Row(2, y: 0.09f);

        return new Model()
            .Add(Palette.Walnut, cabinet)
            .Add(Palette.Iron, bezel, back)
            .Add(Palette.Glaze(Color.Hex(0x6C7F7C)), screen)
            .Add(Palette.Steel, dials);
    }

    public static Model Crate()
    {
        var bottom = Shape.Block(0.48f, 0.02f, 0.48f);
        // Three slats are stacked first and then repeated on four sides. Their inner faces lie at
        // 0.2375 from the middle, just outside the posts, which end at 0.237.
        var slats = Shape.Block(0.5f, 0.08f, 0.015f).At(y: 0.13f).Row(3, y: 0.12f).Around(4, 0.245f);
        var posts = Shape.Block(0.04f, 0.34f, 0.04f).Corners(0.217f, 0.217f);
        return new Model().Add(Palette.Wood(Color.Hex(0xBFA070)), bottom, slats, posts);
    }
}
