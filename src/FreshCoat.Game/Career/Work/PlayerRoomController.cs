using FreshCoat.Engine.Physics;
using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.Player.View;
using FreshCoat.Game.World;
using FreshCoat.Game.World.House;

namespace FreshCoat.Game.Career.Work;

/// <summary>Knows which room the player is standing in, from the floor under their feet.</summary>
public sealed class PlayerRoomController(PlayerViewController player)
{
    /// <summary>Published on the house topic with the new room, or with null outside every room.</summary>
    public const string RoomChanged = "PlayerCurrentRoomChanged";

    private const int RaycastLayer = 1 << Layers.Floors;
    private const float CheckSeconds = 0.5f;
    private const float Reach = 3;

    // The ray starts a little above the soles, which may rest exactly on the floor.
    private const float Lift = 0.1f;

    private float _timer;

    public RoomController? CurrentRoomController { get; private set; }

    public void ManualUpdate(float deltaTime)
    {
        _timer -= deltaTime;
        if (_timer > 0)
            return;

        _timer = CheckSeconds;
        var ray = new Ray(player.Owner.Position + Direction.Up * Lift, Direction.Down);
        var room = Probe.Ray(ray, Reach, out var hit, RaycastLayer, Triggers.Ignore)
            ? hit.Object.Find<FloorController>()?.ParentRoom
            : null;
        if (room == CurrentRoomController)
            return;

        CurrentRoomController = room;
        EventBus.Instance.Publish(Topic.HouseEvents, RoomChanged, room);
    }
}
