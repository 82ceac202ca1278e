namespace FreshCoat.Content.Models.Player;

/// <summary>A gloved hand and its sleeve, placed as the camera sees them. The elbow is always out of view.</summary>
internal sealed record Arm(bool IsLeft, HandPose Pose, Vector3 Handle, Quaternion Turn, Vector3 Elbow)
{
    public const string ClosingHandNode = "Closing hand";

    /// <summary>A handle crosses the palm aslant: further out on the side of the thumb.</summary>
    private const float GripSlant = 22;

    /// <summary>Whether the clips may close the hand; see <see cref="HandPose.Closing"/>.</summary>
    public bool Closes { get; init; }

    /// <summary>A hand closed around a handle that runs through a point, the thumb towards its working end.</summary>
    public static Arm Gripping(Vector3 point, Vector3 along, Vector3 elbow, bool left = false)
    {
        var side = along.Unit() * (left ? 1 : -1);
        var back = Vector3.Cross(point - elbow, side);
        var square = Rotations.Facing(Vector3.Cross(side, back), back);
        return new Arm(
            left, HandPose.Fist, point, square * Rotations.FromEuler(0, left ? GripSlant : -GripSlant, 0), elbow);
    }

    /// <summary>A hand whose fingers point one way and whose back faces another, the forearm roughly in line.</summary>
    public static Arm Posed(
        HandPose pose, Vector3 point, Vector3 fingers, Vector3 back, Vector3 elbow, bool left = false) =>
        new(left, pose, point, Rotations.Facing(fingers, back), elbow);

    /// <summary>The other arm, doing the same.</summary>
    public Arm Mirrored() => this with
    {
        IsLeft = !IsLeft,
        Handle = Handle with { X = -Handle.X },
        Elbow = Elbow with { X = -Elbow.X },
        Turn = new Quaternion(Turn.X, -Turn.Y, -Turn.Z, Turn.W),
    };

    /// <param name="body">The node whose space the arm is described in.</param>
    public SceneObject ToObject(SceneObject body)
    {
        var wrist = Handle - Turn.Apply(Pose.Handle * new Vector3(IsLeft ? -1 : 1, 1, 1));
        var hand = new SceneObject(Closes ? ClosingHandNode : "Hand") { LocalPosition = wrist, LocalRotation = Turn };
        var sleeve = Sleeve.Model.ToObject("Sleeve").With(new Sleeve(hand, body, Elbow));
        sleeve.LocalPosition = Direction.Back * Glove.CuffLength;
        return hand.With(new PosedHand(Closes ? HandPose.Closing : [Pose], IsLeft)).Holding(sleeve);
    }
}

/// <summary>Shows a hand in one of its poses; each is modelled when it is first shown.</summary>
internal sealed class PosedHand(HandPose[] poses, bool isLeft) : Component, ILateFrame
{
    private readonly MeshView?[] _views = new MeshView?[poses.Length];
    private MeshView? _shown;

    /// <summary>From 0 for the first pose to 1 for the last.</summary>
    public float Closure { get; set; }

    public void OnLateFrame()
    {
        var index = (int)MathF.Round(Closure * (poses.Length - 1));
        var view = _views[index] ??= Owner.Add(poses[index].ModelOf(isLeft).View());
        if (view == _shown)
            return;
        _shown?.IsOn = false;
        view.CastsShadow = false;
        (_shown = view).IsOn = true;
    }
}
