using FreshCoat.Engine.Physics;
using FreshCoat.Game.Player.Controllers;
using FreshCoat.Game.World;
using FreshCoat.Game.World.House;
using FreshCoat.Game.World.Interactives;
using FreshCoat.Game.World.Placeables;

namespace FreshCoat.Workbench.Playing.Moving;

/// <summary>Asks the physics where the player's body fits.</summary>
/// <remarks>A closed door or a heap of garbage is a way through while what is in hand can deal with it.</remarks>
internal sealed class Footing
{
    private const float LongestDrop = 0.5f;

    // In metres: keeps routes off gaps that the body would only just scrape through.
    private const float Elbowroom = 0.01f;

    private static readonly int Solids = Layers.AllBut(Layers.IgnoredByRays, Layers.Dirt);

    private readonly Walker _body = Here.Level.Player.Owner.Require<Walker>();
    private readonly bool _opensDoors = IsTapHarmless;
    private readonly bool _clearsHeaps = Here.Held is EmptyItemController;
    private readonly Collider[] _touched = new Collider[48];
    private readonly Hit[] _below = new Hit[8];

    /// <summary>With some things in hand, the tap that opens a door would also sell it or put an item down.</summary>
    public static bool IsTapHarmless =>
        Here.Held is not SaleTerminalItemController && Scene.Find<ItemPreview>() is null;

    /// <summary>The ground at a point, when it can be stepped onto from the point's height and stood on.</summary>
    public Vector3? GroundAt(Vector3 point)
    {
        var ray = new Ray(point + Direction.Up * _body.StepHeight, Direction.Down);
        var count = Probe.RayAll(ray, _body.StepHeight + LongestDrop, _below, Solids, Triggers.Ignore);
        foreach (var hit in _below.AsSpan(0, count))
        {
            if (!IsLoose(hit.Collider))
                return IsFree(hit.Point) ? hit.Point : null;
        }
        return null;
    }

    /// <summary>The door or the heap, if any, that has to be dealt with before the body can stand there.</summary>
    public Component? HindranceAt(Vector3 feet)
    {
        foreach (var collider in Touching(feet))
        {
            if (!IsLoose(collider) && HindranceOf(collider) is { } hindrance)
                return hindrance;
        }
        return null;
    }

    private static bool IsLoose(Collider collider) => collider.Owner.FindAbove<LooseBody>() is not null;

    private static bool IsClosedDoor(OpeningPart part) =>
        !part.IsOpened && part.Owner.FindAbove<InteriorPlacer>()?.PlacerType is "single_door" or "double_door";

    private Component? HindranceOf(Collider collider) =>
        _opensDoors && collider.Owner.FindAbove<OpeningPart>() is { } part && IsClosedDoor(part) ? part
        : _clearsHeaps ? collider.Owner.Find<GarbageInteractive>()
        : null;

    private bool IsFree(Vector3 feet)
    {
        // On a staircase the body rests on the edge of the next step, and the one after that is within its stride.
        var (support, highest) = (feet.Y, feet.Y);
        foreach (var collider in Touching(feet))
        {
            if (IsLoose(collider) || HindranceOf(collider) is not null)
                continue;
            var top = collider.Bounds.Max.Y;
            highest = Math.Max(highest, top);
            if (top <= feet.Y + _body.StepHeight)
                support = Math.Max(support, top);
        }
        return highest <= support + _body.StepHeight;
    }

    private Span<Collider> Touching(Vector3 feet)
    {
        var radius = _body.Radius + Elbowroom;
        var (low, high) = (feet + Direction.Up * (radius + Elbowroom), feet + Direction.Up * (_body.Height - radius));
        return _touched.AsSpan(0, Probe.AllInCapsule(low, high, radius, _touched, Solids, Triggers.Ignore));
    }
}
