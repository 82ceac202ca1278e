using FreshCoat.Engine.Animation;
using FreshCoat.Game.Player.Controllers;

namespace FreshCoat.Content.Models.Player;

/// <summary>
/// The hands for one item controller. The held model's origin is at <paramref name="Grip"/> before the camera, and its
/// y axis runs <paramref name="Along"/>. Clips move <see cref="Main"/> and <see cref="Other"/> in the camera's axes.
/// </summary>
internal sealed record Rig(string Name, Vector3 Grip, Vector3 Along)
{
    /// <summary>The node of both arms and the model.</summary>
    public const string Both = "Both";

    /// <summary>The node at the grip that carries the model and the arms that hold it.</summary>
    public const string Main = "Main";

    /// <summary>The node of the arm that moves on its own.</summary>
    public const string Other = "Other";

    /// <summary>The parent of the held model.</summary>
    public const string Placer = "Placer";

    /// <summary>Where the model's +z side faces, as nearly as it can.</summary>
    public Vector3 Facing { get; init; } = Direction.Back;

    public required Arm[] Arms { get; init; }

    public Arm? OtherArm { get; init; }

    /// <summary>Builds something that is always where the held model goes.</summary>
    public Template? Holds { get; init; }

    /// <summary>Builds something that the other arm always holds.</summary>
    public Template? OtherHolds { get; init; }

    public required ClipGraph Clips { get; init; }

    /// <summary>The rotation of a model whose y axis runs one way and whose +z side faces another.</summary>
    public static Quaternion Aim(Vector3 along, Vector3 facing) =>
        Rotations.Facing(facing - along.Unit() * Vector3.Dot(facing, along.Unit()), along);

    public SceneObject ToObject()
    {
        var rig = new SceneObject(Name);
        var both = rig.AddChild(Both);
        var placer = Joint(both, Main, Grip, Arms).AddChild(Placer);
        placer.LocalRotation = Aim(Along, Facing);
        placer.Holding(Holds is null ? [] : [Holds()]);
        if (OtherArm is { } arm)
            Joint(both, Other, arm.Handle, arm).Holding(OtherHolds is null ? [] : [OtherHolds()]);

        return rig.With(
            new HandsController { ItemControllerType = $"{Name}_item_controller", WeaponPlacer = placer },
            new ClipMachine(Clips));
    }

    private static SceneObject Joint(SceneObject parent, string name, Vector3 position, params Arm[] arms)
    {
        var joint = parent.AddChild(name);
        joint.LocalPosition = position;
        foreach (var arm in arms)
            arm.ToObject(parent).MoveUnder(joint, keepWorldPose: true);
        return joint;
    }
}
