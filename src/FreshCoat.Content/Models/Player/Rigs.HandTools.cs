/*
 * Defines the rigs of the tools that are worked with one hand, and of the wallpaper and the tile,
 * where the hands do different things. Simple tools go through InOneHand, which adds the arm and
 * passes the action clips to Motions.With for the resting and fidget clips. Path and Swing spread
 * their values evenly over a clip, and a looping clip gets its first value again as its last key.
 * The tile needs uneven timing across several nodes, so it sets its keys by hand. Each action is
 * triggered by its clip's name, so two actions of one rig need different names.
 */
using FreshCoat.Engine.Animation;
using FreshCoat.Game.Player.Controllers;
using static FreshCoat.Content.Models.Player.Motions;
using static FreshCoat.Content.Models.Player.Rig;

namespace FreshCoat.Content.Models.Player;

internal static partial class Rigs
{
    /// <summary>Rolls up and down the wall; dips into the bucket and rolls there.</summary>
    private static Rig PaintRoller() => InOneHand(
        "paint_roller", grip: new(0.275f, -0.225f, 0.57f), along: new(-0.14f, 1, 0.45f),
        Work(1)
            .Path(Main, new(-0.03f, -0.02f, 0.08f), new(-0.03f, 0.10f, 0.12f))
            .Swing(Main, new(12, 0, 0), new(-4, 0, 0))
            .Swing(DecoratingGear.RollerSpinNode, default, new(-420, 0, 0)),
        Work(0.6f, HandsController.GetPaint)
            .Path(Main, new(-0.05f, -0.04f, 0), new(-0.07f, -0.06f, 0.08f))
            .Swing(Main, new(28, -14, 0), new(34, -14, 0))
            .Swing(DecoratingGear.RollerSpinNode, default, new(-200, 0, 0)));

    /// <summary>Spreads in an arc with the blade laid over; scoops with a turn of the wrist.</summary>
    private static Rig PuttyKnife() => InOneHand(
        "putty_knife", grip: new(0.225f, -0.175f, 0.45f), along: new(-0.3f, 1, 0.45f),
        Work(0.8f)
            .Path(Main, new(-0.04f, 0.02f, 0.10f), new(0.01f, 0.05f, 0.11f), new(0.06f, 0.02f, 0.10f), new(0, 0, 0.05f))
            .Swing(Main, new(4, 12, 12), new(4, 4, -2), new(6, -6, -18), new(-6, 0, 6)),
        Work(0.9f, HandsController.GetPutty)
            .Path(
                Main, new(-0.02f, 0.02f, 0.05f), new(-0.03f, -0.06f, 0.11f), new(-0.07f, -0.06f, 0.11f),
                new(-0.04f, 0.02f, 0.05f))
            .Swing(Main, new(18, -6, 0), new(34, -10, 8), new(24, -24, 8), new(6, -10, 0)));

    /// <summary>A jab at the item, as if scanning it.</summary>
    private static Rig SaleTerminal() => InOneHand(
        "sale_terminal", grip: new(0.20f, -0.185f, 0.42f), along: new(-0.06f, 1, 0.3f),
        new Clip(HandsController.Action, 0.35f)
            .Path(Main, new(-0.02f, 0.015f, 0.05f), new(-0.02f, 0.015f, 0.06f), default)
            .Swing(Main, new(6, -3, 0), new(3, -3, 0), default));

    /// <summary>The roll is drawn across the wall while the left hand smooths the paper down.</summary>
    private static Rig Wallpaper()
    {
        // The rig and its gripping arm share these two values; if they differed, the roll would no
        // longer sit in the hand.
        var (grip, along) = (new Vector3(0.335f, -0.255f, 0.60f), new Vector3(-0.04f, 1, 0.4f));
        return new Rig("wallpaper", grip, along)
        {
            Arms = [Arm.Gripping(grip, along, new(0.50f, -0.44f, 0.28f))],
            OtherArm = Arm.Posed(
                HandPose.Open, new(-0.12f, -0.48f, 0.58f), new(0.3f, 1, 0.4f), Direction.Back,
                new(-0.12f, -0.66f, 0.32f), left: true),
            Clips = With(Work(1)
                .Path(Main, new(-0.05f, 0.07f, 0.08f), new(0.04f, 0.07f, 0.08f))
                .Swing(Main, new(-12, 0, -4), new(-12, 10, -6))
                .Path(
                    Other, new(0.20f, 0.33f, 0.02f), new(0.27f, 0.36f, 0.04f), new(0.28f, 0.27f, 0.04f),
                    new(0.21f, 0.26f, 0))),
        };
    }

    /// <summary>The left hand tosses the tile over, the right butters its back, and the left presses it home.</summary>
    private static Rig Tile()
    {
        // Along and facing are at right angles (0.8 * 1 - 1 * 0.8 = 0), so Aim leaves the facing
        // as it is and the hop below goes straight off the tile's face.
        var (edge, along, facing) =
            (new Vector3(0.06f, -0.165f, 0.55f), new Vector3(0, 0.8f, 1), new Vector3(0, 1, -0.8f));
        // These two are for the trowel in the right hand. The handle is not at right angles to the
        // facing, so Aim removes the part of the facing that runs along it.
        var (grip, handle) = (new Vector3(0.39f, -0.175f, 0.52f), new Vector3(-0.8f, 0.7f, 0.3f));
        // Offsets from the trowel's resting grip, not positions. From near to far is (0, 0.07,
        // 0.09), almost parallel to the tile's along, so the stroke stays on its surface. It
        // covers 30% of the way by 0.7 s and the rest by 1.08 s.
        var (near, far) = (new Vector3(-0.08f, -0.09f, -0.13f), new Vector3(-0.08f, -0.02f, -0.04f));
        // The tile hops while it turns over, in 0 to 0.24 s and again in 1.12 to 1.36 s. The
        // trowel works between the two turns, and the push by the wall offset peaks at 1.54 s,
        // after the tile has turned back. The keys of all the nodes must shift together to keep
        // this order.
        var (hop, wall) = (facing * 0.07f, new Vector3(0.04f, 0.02f, 0.18f));
        // The hand holds the tile's left edge, so the origin lies half a tile to the right of it.
        // ClearEvent comes at 1.6 s, just after the push, and again at the start of resting, which
        // also covers an action that was broken off early.
        return new Rig("tile", edge + Direction.Right * DecoratingGear.TileSize / 2 + along * 0.035f, along)
        {
            Facing = facing,
            Arms =
            [
                Arm.Posed(
                    HandPose.Tray, edge, Direction.Right + along * 0.7f, -facing, new(-0.10f, -0.44f, 0.30f),
                    left: true),
            ],
            OtherArm = Arm.Gripping(grip, handle, new(0.43f, -0.38f, 0.20f)),
            OtherHolds = () =>
                new SceneObject("Trowel") { LocalRotation = Aim(handle, facing) }.With(DecoratingGear.Trowel.View()),
            Clips = With(Resting().Event(0, TileItemController.ClearEvent),
            [
                Work(1.75f)
                    .MoveBy(
                        Placer, (0, default), (0.12f, hop), (0.24f, default), (1.12f, default), (1.24f, hop),
                        (1.36f, default), (1.75f, default))
                    .TurnBy(
                        Placer, (0, default), (0.24f, new(0, 180, 0)), (1.12f, new(0, 180, 0)), (1.36f, default),
                        (1.75f, default))
                    .MoveBy(
                        Other, (0, default), (0.3f, near), (0.7f, Vector3.Lerp(near, far, 0.3f)), (1.08f, far),
                        (1.3f, default), (1.75f, default))
                    .MoveBy(Main, (0, default), (1.3f, default), (1.54f, wall), (1.75f, default))
                    .TurnBy(Main, (0, default), (1.3f, default), (1.54f, new(-35, 0, 0)), (1.75f, default))
                    .Event(0.22f, TileItemController.SpreadEvent)
                    .Event(1.6f, TileItemController.ClearEvent),
            ]),
        };
    }

    /// <summary>
    /// Grip and along go to both the rig and the arm, so the fingers close around the model's axis
    /// wherever the tool is placed.
    /// </summary>
    private static Rig InOneHand(string name, Vector3 grip, Vector3 along, params Clip[] actions) =>
        new(name, grip, along) { Arms = [Arm.Gripping(grip, along, RightElbow)], Clips = With(actions) };
}
