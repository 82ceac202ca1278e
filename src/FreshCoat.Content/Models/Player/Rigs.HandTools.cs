using FreshCoat.Engine.Animation;
using FreshCoat.Game.Player.Controllers;
using static FreshCoat.Content.Models.Player.Motions;
using static FreshCoat.Content.Models.Player.Rig;

namespace FreshCoat.Content.Models.Player;

internal static partial class Rigs
{
    /// <summary>Rolls up and down the wall; dips into the bucket and rolls there.</summary>
    private static Rig PaintRoller() => InOneHand("paint_roller", new(0.26f, -0.225f, 0.53f), new(-0.14f, 1, 0.62f), With(
        Work(1)
            .Path(Main, new(-0.06f, 0.02f, 0.10f), new(-0.06f, 0.16f, 0.14f))
            .Swing(Main, new(12, 0, 0), new(-4, 0, 0))
            .Swing(DecoratingGear.RollerSpinNode, default, new(-420, 0, 0)),
        Work(0.6f, HandsController.GetPaint)
            .Path(Main, new(-0.11f, 0.07f, 0.02f), new(-0.12f, 0.05f, 0.09f))
            .Swing(Main, new(52, -8, 0), new(60, -8, 0))
            .Swing(DecoratingGear.RollerSpinNode, default, new(-200, 0, 0))));

    /// <summary>Spreads in an arc with the blade laid over; scoops with a turn of the wrist.</summary>
    private static Rig PuttyKnife() => InOneHand("putty_knife", new(0.225f, -0.175f, 0.45f), new(-0.3f, 1, 0.7f), With(
        Work(0.8f)
            .Path(Main, new(-0.10f, 0.06f, 0.12f), new(-0.03f, 0.09f, 0.13f), new(0.03f, 0.05f, 0.12f), new(-0.03f, 0.04f, 0.06f))
            .Swing(Main, new(4, 12, 24), new(4, 4, 6), new(6, -6, -12), new(-6, 0, 6)),
        Work(0.9f, HandsController.GetPutty)
            .Path(Main, new(-0.06f, 0.07f, 0.05f), new(-0.09f, 0.03f, 0.13f), new(-0.10f, 0.03f, 0.14f), new(-0.07f, 0.06f, 0.06f))
            .Swing(Main, new(40, -6, 0), new(66, -8, 6), new(44, -18, 12), new(18, -8, 0))));

    /// <summary>A jab at the item, as if scanning it.</summary>
    private static Rig SaleTerminal() => InOneHand("sale_terminal", new(0.20f, -0.185f, 0.42f), new(-0.06f, 1, 0.3f), With(
        new Clip(HandsController.Action, 0.35f)
            .Path(Main, new(-0.02f, 0.015f, 0.05f), new(-0.02f, 0.015f, 0.06f), default)
            .Swing(Main, new(6, -3, 0), new(3, -3, 0), default))) with
    {
        Facing = new Vector3(-0.12f, 0, -1),
    };

    /// <summary>The roll is drawn across the wall while the left hand smooths the paper down.</summary>
    private static Rig Wallpaper()
    {
        var (grip, along) = (new Vector3(0.30f, -0.235f, 0.56f), new Vector3(-0.12f, 1, 0.36f));
        return new Rig("wallpaper", grip, along)
        {
            Arms = [Arm.Gripping(grip, along, RightElbow with { X = 0.46f }, HandPose.Clasp)],
            OtherArm = Arm.Posed(HandPose.Open, new(-0.12f, -0.48f, 0.58f), new(0.3f, 1, 0.4f), Direction.Back, new(-0.30f, -0.74f, 0.36f), left: true),
            Clips = With(Work(1)
                .Path(Main, new(-0.05f, 0.07f, 0.08f), new(0.04f, 0.07f, 0.08f))
                .Swing(Main, new(-12, 0, -4), new(-12, 10, -6))
                .Path(Other, new(0.14f, 0.36f, 0), new(0.22f, 0.38f, 0.02f), new(0.25f, 0.28f, 0.02f), new(0.17f, 0.27f, -0.02f))),
        };
    }

    /// <summary>The left hand tosses the tile over, the right butters its back, and the left presses it home.</summary>
    private static Rig Tile()
    {
        var (edge, along, facing) = (new Vector3(0.035f, -0.215f, 0.53f), new Vector3(0, 0.62f, 1), new Vector3(0, 1, -0.62f));
        var (grip, handle) = (new Vector3(0.335f, -0.205f, 0.50f), new Vector3(-0.7f, 0.55f, 0.8f));
        var (near, far) = (new Vector3(-0.07f, -0.01f, -0.13f), new Vector3(-0.07f, 0.06f, -0.015f));
        var (hop, wall) = (facing * 0.07f, new Vector3(-0.03f, 0.10f, 0.20f));
        return new Rig("tile", edge + Direction.Right * DecoratingGear.TileSize / 2 + along * 0.035f, along)
        {
            Facing = facing,
            Arms = [Arm.Posed(HandPose.Tray, edge, Direction.Right + along * 0.7f, -facing, new(-0.17f, -0.42f, 0.28f), left: true)],
            OtherArm = Arm.Gripping(grip, handle, new(0.50f, -0.40f, 0.24f)),
            OtherHolds = () => new SceneObject("Trowel") { LocalRotation = Aim(handle, facing) }.With(DecoratingGear.Trowel.View()),
            Clips = With(Resting().Event(0, TileItemController.ClearEvent),
            [
                Work(1.75f)
                    .MoveBy(Placer, (0, default), (0.12f, hop), (0.24f, default), (1.12f, default), (1.24f, hop), (1.36f, default), (1.75f, default))
                    .TurnBy(Placer, (0, default), (0.24f, new(0, 180, 0)), (1.12f, new(0, 180, 0)), (1.36f, default), (1.75f, default))
                    .MoveBy(Other, (0, default), (0.3f, near), (0.6f, Vector3.Lerp(near, far, 0.2f)), (1.08f, far), (1.3f, default), (1.75f, default))
                    .MoveBy(Main, (0, default), (1.3f, default), (1.54f, wall), (1.75f, default))
                    .TurnBy(Main, (0, default), (1.3f, default), (1.54f, new(-35, 0, 0)), (1.75f, default))
                    .Event(0.22f, TileItemController.SpreadEvent)
                    .Event(1.6f, TileItemController.ClearEvent),
            ]),
        };
    }

    private static Rig InOneHand(string name, Vector3 grip, Vector3 along, ClipGraph clips) =>
        new(name, grip, along) { Arms = [Arm.Gripping(grip, along, RightElbow)], Clips = clips };
}
