using FreshCoat.Content.Locations.Plans;
using FreshCoat.Workbench.Playing;
using FreshCoat.Workbench.Playing.Moving;

namespace FreshCoat.Workbench.Bench;

/// <summary>
/// The fixed walk through the show home: the yard, every room, the stairs both ways, and the yard again.
/// </summary>
public static class Route
{
    private const float DegreesASecond = 150;
    private const float PathWidth = 1.4f, NearTheMiddle = 1.3f;

    private static readonly Vector3 Gate = new(6.7f, 0, -4.8f), FrontStep = new(6.7f, 0, -2.6f);
    private static readonly Vector3 Terrace = new(-1.6f, 0, 6.6f), Corner = new(-1.2f, 0, -1.6f);

    private static readonly string[] Rooms =
        ["hall", "dining_room", "kitchen", "landing", "study", "bathroom", "nursery", "bedroom", "living_room"];

    /// <summary>Whether something in the yard would stand in the way.</summary>
    public static bool Crosses(Box taken) =>
        new[] { Box.Between(Gate, FrontStep), Box.Between(Terrace, Corner), Box.Between(Corner, FrontStep) }
            .Any(path => path.Widened(PathWidth / 2).Spanning(-1, 1).Overlaps(taken));

    /// <param name="reach">Told the name of each stretch before it is walked.</param>
    public static void Walk(ScriptedPlayer player, Action<string> reach)
    {
        reach("front yard");
        LookRound(player.WalkTo(FrontStep));
        foreach (var id in Rooms)
        {
            reach(id);
            var air = Here.AirOf(Here.Room(id));
            LookRound(player.WalkTo(air.Center with { Y = air.Min.Y }, margin: NearTheMiddle));
        }

        reach("side yard");
        LookRound(player.WalkTo(Terrace, margin: 0.5f));
        player.WalkTo(Corner, margin: 0.5f).WalkTo(FrontStep).WalkTo(Gate);
    }

    private static void LookRound(ScriptedPlayer player)
    {
        var start = Here.Level.Player.Owner.Euler.Y;
        for (var turned = 0f; turned < 360; turned += DegreesASecond * Clock.RealDelta)
        {
            Gaze.TurnTowards(Rotations.FromEuler(new Vector3(8, start + turned, 0)).Apply(Direction.Forward));
            player.Controls.Step();
        }
    }
}
