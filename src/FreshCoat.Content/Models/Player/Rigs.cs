/*
 * Lists a rig for each item controller and defines those for bare hands, for guiding a preview and
 * for the PDA. PlayerModels turns each rig into an object, whose HandsController gets its
 * controller type from the rig's name. The two-handed poses are made by posing the right arm and
 * mirroring it. Most rigs get their graph from Motions.With, but the PDA wires its own, with only
 * a raise and a lower clip.
 */
using FreshCoat.Engine.Animation;
using FreshCoat.Game.Player.Controllers;
using FreshCoat.Game.Player.Tools;
using static FreshCoat.Content.Models.Player.Motions;
using static FreshCoat.Content.Models.Player.Rig;

namespace FreshCoat.Content.Models.Player;

/// <summary>The rig of every item controller: how the hands hold each thing, and how they work with it.</summary>
internal static partial class Rigs
{
    private static readonly Vector3 RightElbow = new(0.44f, -0.35f, 0.20f);

    /// <summary>
    /// Each name yields two rigs, such as "furniture" and "move_furniture".
    /// </summary>
    private static readonly string[] Movable =
        ["furniture", "wall_furniture", "ceiling", "surface_placing", "backyard"];

    /// <summary>
    /// Every read builds all 22 rigs afresh: 12 named here and two for each of the five movable
    /// families.
    /// </summary>
    public static IEnumerable<Rig> All =>
    [
        EmptyHands(), Mop(), VacuumCleaner(), GrassTrimmer(), Rake(), PaintRoller(), PuttyKnife(), Wallpaper(), Tile(),
        SaleTerminal(), Pda(), Guiding("interior_placer"),
        .. Movable.Select(Guiding), .. Movable.Select(family => Guiding($"move_{family}")),
    ];

    /// <summary>The right hand reaches out, closes on something and draws it back.</summary>
    private static Rig EmptyHands()
    {
        var right = Arm.Posed(
            HandPose.Open, new(0.27f, -0.262f, 0.55f), new(-0.16f, 0.62f, 1), new(-0.12f, 1, -0.4f),
            new(0.37f, -0.44f, 0.23f));
        // The hand is at closure 0.5 at both ends of the action, so the loop does not jump. It
        // opens by 0.1 s, closes between 0.22 and 0.38 s and holds until 0.66 s. The resting clip
        // drives closure to 0, which opens the hand again after an action.
        return new Rig("empty", right.Handle, Direction.Up)
        {
            Arms = [right with { Closes = true }],
            Holds = () => new SceneObject("Bare hands").With(new EmptyHandsToolController()),
            OtherArm = right.Mirrored() with { Handle = new(-0.28f, -0.276f, 0.54f) },
            Clips = With(Resting().Drive<PosedHand>(Arm.ClosingHandNode, Close, (0, 0)),
            [
                Work(0.75f)
                    .Path(
                        Main, new(-0.02f, 0.02f, 0.02f), new(-0.13f, 0.12f, 0.11f), new(-0.125f, 0.1f, 0.12f),
                        new(-0.02f, 0.02f, 0.02f))
                    .Swing(Main, default, new(-6, -4, 10), new(6, -4, 0), new(-4, 0, -22))
                    .Drive<PosedHand>(
                        Arm.ClosingHandNode, Close, (0, 0.5f), (0.1f, 0), (0.22f, 0), (0.38f, 1), (0.66f, 1),
                        (0.75f, 0.5f)),
            ]),
        };

        static void Close(PosedHand hand, float closure) => hand.Closure = closure;
    }

    /// <summary>Both hands open and raised, as if steering the preview into its place.</summary>
    private static Rig Guiding(string name)
    {
        var right = Arm.Posed(
            HandPose.Open, new(0.3f, -0.245f, 0.54f), new(0.1f, 1.1f, 1), new(-0.05f, 0.6f, -0.7f),
            new(0.36f, -0.47f, 0.24f));
        return new Rig(name, right.Handle, Direction.Up)
        {
            Arms = [right],
            OtherArm = right.Mirrored(),
            Clips = With(),
        };
    }

    private static Rig Pda()
    {
        // The rig below keeps the default Facing, which Aim tilts to (0, 0.19, -0.96), the same
        // direction as this facing. Changing one means checking the other, or the palms no longer
        // lie flat against the back.
        var (middle, along, facing) =
            (new Vector3(0, -0.045f, 0.33f), new Vector3(0, 1, 0.2f), new Vector3(0, 0.2f, -1));
        var edge = middle + Direction.Right * Devices.PdaSize.X / 2 - along * 0.035f;
        var right = Arm.Posed(HandPose.Tray, edge, Direction.Left + along * 0.7f, -facing, new(0.30f, -0.33f, 0.14f));
        var raise = Raising();
        // Ends at the offset where Raising begins. Each event sits at its own clip's last moment,
        // so it follows the clip's length.
        var lower =
            new Clip(HandsController.Exit, 0.3f).Path(Both, default, Lowered).Swing(Main, default, new(25, 0, 0));
        return new Rig("pda", middle, along)
        {
            Arms = [right, right.Mirrored()],
            Clips = new ClipGraph(
                    raise.Event(raise.Seconds, PdaItemController.RaisedEvent),
                    lower.Event(lower.Seconds, PdaItemController.LoweredEvent))
                .On(lower.Name, lower.Name, fade: 0),
        };
    }
}
