/*
 * Drives one car along a `CarPath`. `CarsSimulationManager` takes a car from the pool or creates
 * one, calls `SetPath`, then calls `ManualUpdate` each frame until the car hands itself back
 * through `Manager`. `SetPath` must come first, since `ManualUpdate` reads the waypoint after the
 * current index.
 */
using FreshCoat.Game.Framework.Util;

namespace FreshCoat.Game.World.Outside;

/// <summary>A passing car, which steers from waypoint to waypoint and has a new colour on every trip.</summary>
public sealed class CarController : Component, IPoolObject
{
    /// <summary>In metres a second.</summary>
    public const float Speed = 7.5f;

    // In degrees a second.
    private const float SteeringSpeed = 90;
    private const float WheelSpeed = 1440;

    /// <summary>
    /// At 7.5 m/s and 90 degrees a second the tightest turn has a radius of about 4.8 m, so a much
    /// smaller value could leave the car circling a point.
    /// </summary>
    private const float WaypointRadius = 3;

    private static readonly Color[] BodyColors =
        [new(0.65f, 0, 0), new(0, 0.65f, 0.33f), new(0.75f, 0.69f, 0.19f), new(0.23f, 0.19f, 0.68f)];

    private IReadOnlyList<SceneObject> _waypoints = [];
    /// <summary>
    /// The waypoint last passed; the car heads for the one after it.
    /// </summary>
    private int _currentPathIndex;

    public required MaterialLink BodyMaterialLink { get; init; }

    /// <summary>Each spins about its own forward axis.</summary>
    public required IReadOnlyList<SceneObject> Wheels { get; init; }

    internal CarsSimulationManager? Manager { get; set; }

    public void OnObjectPulled() { }

    public void OnObjectGetFromPull() => BodyMaterialLink.GetInstanceMaterial().Color = Chance.OneOf(BodyColors);

    public SceneObject GetCachedTransform() => Owner;

    public void SetPath(CarPath path)
    {
        (_waypoints, _currentPathIndex) = (path.Points, 0);
        Owner.Position = _waypoints[0].Position;
        Owner.Forward = _waypoints[1].Position - _waypoints[0].Position;
    }

    public void ManualUpdate(float deltaTime)
    {
        var toWaypoint = (_waypoints[_currentPathIndex + 1].Position - Owner.Position) with { Y = 0 };
        SteerTowards(Rotations.Facing(toWaypoint), SteeringSpeed * deltaTime);
        Owner.Position += Owner.Forward * Speed * deltaTime;
        for (var i = 0; i < Wheels.Count; i++)
            Wheels[i].TurnAbout(Wheels[i].Forward, WheelSpeed * deltaTime);

        if (toWaypoint.Length() >= WaypointRadius)
            return;
        // The target is index + 1, so with three points the trip ends at index 1.
        if (_currentPathIndex == _waypoints.Count - 2)
            Manager?.PushModelToPull(this);
        else
            _currentPathIndex++;
    }

    private void SteerTowards(Quaternion heading, float mostDegrees)
    {
        // A quaternion and its negative are the same rotation, hence the absolute value. Returning
        // near 1 avoids dividing by a zero angle below.
        var alignment = MathF.Abs(Quaternion.Dot(Owner.Rotation, heading));
        if (alignment > 0.999999f)
            return;

        var degrees = float.RadiansToDegrees(2 * MathF.Acos(alignment));
        Owner.Rotation =
            Quaternion.Normalize(Quaternion.Slerp(Owner.Rotation, heading, Math.Min(1, mostDegrees / degrees)));
    }
}
