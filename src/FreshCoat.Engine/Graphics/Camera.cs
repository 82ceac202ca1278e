namespace FreshCoat.Engine.Graphics;

/// <summary>What a camera draws behind the scene.</summary>
public enum Backdrop { Sky, SolidColor, PreviousCamera }

/// <summary>When a camera computes light: as each mesh is drawn, or once for each pixel afterwards.</summary>
public enum LightingPath { Forward, Deferred }

/// <summary>Looks along its object's forward axis and fills the screen.</summary>
public sealed class Camera : Component
{
    /// <summary>
    /// A view's field of view in degrees, and its near and far planes in metres, unless it says otherwise.
    /// </summary>
    public const float UsualFieldOfView = 60, UsualNear = 0.1f, UsualFar = 200;

    private static readonly PerRun<List<Camera>> Cameras = new(() => []);

    public event Action? BeforeDrawing;

    public event Action? AfterDrawing;

    /// <summary>The working cameras in the order in which they draw.</summary>
    public static IReadOnlyList<Camera> Working => Cameras.Value;

    /// <summary>Higher is drawn later.</summary>
    public int Order { get; init; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = UsualFieldOfView;

    /// <summary>Half the height of a view without perspective, in metres; null for a view with it.</summary>
    public float? FlatViewHalfHeight { get; set; }

    public float Near { get; set; } = UsualNear;

    public float Far { get; set; } = UsualFar;

    public int SeenLayers { get; set; } = -1;

    public Backdrop Backdrop { get; set; }

    public Color Background { get; set; } = Color.Black;

    public LightingPath Path { get; set; }

    /// <summary>The ray through a viewport point, (0, 0) to (1, 1), starting on the near plane.</summary>
    public Ray RayThrough(Vector2 viewportPoint)
    {
        var offset = (viewportPoint * 2 - Vector2.One) * new Vector2(Display.Current.Aspect, 1);
        if (FlatViewHalfHeight is { } size)
            return new Ray(Owner.Position + Owner.Rotation.Apply(new Vector3(offset * size, Near)), Owner.Forward);

        var toward = Owner.Rotation.Apply(new Vector3(offset * MathF.Tan(float.DegreesToRadians(FieldOfView / 2)), 1));
        return new Ray(Owner.Position + toward * Near, toward.Unit());
    }

    public void RaiseBeforeDrawing() => Log.Guard(BeforeDrawing);

    public void RaiseAfterDrawing() => Log.Guard(AfterDrawing);

    protected override void OnActivated() => Cameras.Value.Insert(Cameras.Value.Count(c => c.Order <= Order), this);

    protected override void OnDeactivated() => Cameras.Value.Remove(this);
}

/// <summary>Adds ambient occlusion and anti-aliasing to the deferred camera on its object while it is on.</summary>
public sealed class PostProcessing : Component;
