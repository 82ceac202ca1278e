using FreshCoat.Content.Locations.Plans;
using FreshCoat.Engine.Input;
using FreshCoat.Game.Player.Controllers;
using FreshCoat.Game.World.House;
using FreshCoat.Game.World.Placeables;

namespace FreshCoat.Workbench.Playing.Moving;

/// <summary>Gets the player to a place, or to where a target can be aimed at, opening doors on the way.</summary>
internal sealed class Navigator(Controls controls)
{
    private const int MostWalks = 40;

    // A target is worked on from this near, in metres, if so few places have to be searched for it.
    private const float ArmsLength = 2.2f;
    private const int PlacesNearby = 2500;

    private const float DoorSeconds = 0.8f;

    private readonly Legs _legs = new(controls);
    private readonly Gaze _gaze = new(controls);

    public bool TryWalk(RouteSearch search)
    {
        List<Vector3> obstacles = [];
        for (var walks = 0; walks < MostWalks; walks++)
        {
            if (Avoiding(obstacles, search).Run() is not { } route)
                return false;
            if (Follow(route, obstacles))
                return true;
        }
        return false;
    }

    /// <summary>Walks until the target can be seen, and puts the crosshair on it.</summary>
    public bool TryApproach(Target target) => TryApproach(target, mayShutDoors: Footing.IsTapHarmless);

    /// <summary>Taps a door, a window or a lamp that is under the crosshair, and waits for it to move.</summary>
    public void Operate()
    {
        controls.Tap(Key.E);
        controls.Wait(DoorSeconds);
    }

    private static RouteSearch Avoiding(List<Vector3> obstacles, RouteSearch search) =>
        search with { IsBarred = place => IsAmong(obstacles, place) };

    private static bool IsAmong(List<Vector3> places, Vector3 place) =>
        places.Exists(other => Vector3.Distance(other, place) < 1.2f * RouteSearch.Spacing);

    /// <summary>An open leaf may hide the target, or fence off the part of the room from which it is seen.</summary>
    private static List<OpeningPart> OpenLeavesNear(Target target) =>
    [
        .. from leaf in Scene.FindAll<OpeningPart>()
           let distance = Vector3.Distance(leaf.Owner.Position, target.Extent.Center)
           where leaf.IsOpened && distance < Target.ToolReach
           orderby distance
           select leaf,
    ];

    private bool TryApproach(Target target, bool mayShutDoors)
    {
        List<Vector3> obstacles = [], tried = [];
        List<OpeningPart>? leaves = mayShutDoors ? null : [];
        var near = Math.Min(ArmsLength, target.Reach);
        for (var walks = 0; walks < MostWalks; walks++)
        {
            if (_gaze.TryAimAt(target, near))
                return true;
            var route = RouteToSee(near, PlacesNearby);
            if (route is null && _gaze.TryAimAt(target, target.Reach))
                return true;
            if ((route ?? RouteToSee(target.Reach, int.MaxValue)) is { } way)
            {
                if (Follow(way, obstacles))
                    tried.Add(way[^1]);
            }
            else if ((leaves ??= OpenLeavesNear(target)) is [var leaf, ..])
            {
                leaves.Remove(leaf);
                ShutFromNear(leaf, target);
            }
            else
            {
                break;
            }
        }
        return false;

        List<Vector3>? RouteToSee(float reach, int patience)
        {
            var eye = Gaze.Sight.Origin - Here.Feet;
            // The walk ends within a stride of its goal, so the goal has to be a stride nearer than needed.
            var search = new RouteSearch(target.Extent.Center, place => target.MayStandAt(place)
                && !IsAmong(tried, place)
                && target.PointSeenFrom(place + eye, reach - RouteSearch.Spacing) is not null);
            return Avoiding(obstacles, search with { Patience = patience }).Run();
        }
    }

    /// <summary>Shuts a door from the target's side of it.</summary>
    private void ShutFromNear(OpeningPart leaf, Target target)
    {
        var plan = Here.Plan;
        var room = plan.RoomAt(target.Extent.Center + Direction.Up * 0.1f);
        var inside = Target.Of(leaf) with
        {
            Reach = Target.TapReach,
            MayStandAt = place => room is null || plan.AirOf(room).Widened(-0.3f).Contains(place + Direction.Up),
        };
        if (TryApproach(inside, mayShutDoors: false))
            Operate();
    }

    /// <summary>True when the end was reached; otherwise the way is now a different one.</summary>
    private bool Follow(List<Vector3> route, List<Vector3> obstacles)
    {
        var (blockedAt, hindrance) = _legs.Follow(route);
        if (blockedAt is not { } place)
            return true;
        if (hindrance is null || !(TryClear(hindrance) || (StepUp() && TryClear(hindrance))))
            obstacles.Add(place);
        return false;

        bool StepUp() => _legs.Follow(route, clearance: 1).Hindrance == hindrance;
    }

    private bool TryClear(Component hindrance)
    {
        if (!_gaze.TryAimAt(Target.Of(hindrance), Target.TapReach))
            return false;
        if (hindrance is OpeningPart)
            Operate();
        else
            controls.Hold(Key.E, ScriptedPlayer.LongestWork, until: () => hindrance.IsGone);
        return true;
    }
}
