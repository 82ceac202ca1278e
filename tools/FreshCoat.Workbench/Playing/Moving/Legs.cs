using FreshCoat.Engine.Input;
using FreshCoat.Game.World.House;

namespace FreshCoat.Workbench.Playing.Moving;

/// <summary>Walks a route with the W key, steering with the mouse.</summary>
internal sealed class Legs(Controls controls)
{
    // In places of the route.
    private const int SteeringLead = 3;
    private const int HindranceClearance = 9;

    private const float WidestWalkingAngle = 30;
    private const float SecondsUntilStuck = 1.5f;
    private const float DownwardGlance = 0.15f;

    /// <summary>Walks to the end of the route, or until a hindrance or something unforeseen is in the way.</summary>
    public Walk Follow(List<Vector3> route, int clearance = HindranceClearance)
    {
        var footing = new Footing();
        var hinderedAt = route.FindIndex(place => footing.HindranceAt(place) is not null);
        var last = hinderedAt < 0 ? route.Count - 1 : hinderedAt - clearance;
        var reached = last < 0 ? last : Stride(route, last);
        return reached < last ? new Walk(route[Math.Min(reached + 2, last)])
            : hinderedAt >= 0 ? new Walk(route[hinderedAt], footing.HindranceAt(route[hinderedAt]))
            : default;
    }

    private static Vector3 WayTo(Vector3 place) => (place - Here.Feet) with { Y = 0 };

    private int Stride(List<Vector3> route, int last)
    {
        var reached = Enumerable.Range(0, last + 1).MinBy(index => Vector3.Distance(route[index], Here.Feet));
        var (idle, avatar) = (0f, Here.Level.Player);
        for (; idle < SecondsUntilStuck; idle += Clock.RealDelta)
        {
            while (reached < last && WayTo(route[reached + 1]).Length() <= WayTo(route[reached]).Length() + 0.01f)
                (reached, idle) = (reached + 1, 0);
            var aim = Math.Min(reached + SteeringLead, last);
            var way = WayTo(route[aim]);
            if (aim == last
                && way.Length() <= 0.6f * avatar.PlayerMovementController.Speed * Clock.AverageDelta + 0.01f)
            {
                reached = last;
                break;
            }
            Gaze.TurnTowards(way.Unit() + Direction.Down * DownwardGlance);
            InputFeed.Key(Key.W, held: Direction.AngleBetween(way, avatar.Owner.Forward) <= WidestWalkingAngle);
            controls.Step();
        }
        InputFeed.Key(Key.W, held: false);
        controls.Step(2);
        return reached;
    }

    /// <summary>The place that a walk did not get to, if any, and the door or the heap that is there.</summary>
    public readonly record struct Walk(Vector3? BlockedAt, Component? Hindrance = null);
}
