namespace FreshCoat.Game.Publisher.Scripts;

/// <summary>Scales a backdrop that was made for 16:9 to the screen's aspect, with a little to spare.</summary>
public sealed class SpriteStretch : Component
{
    private const float Spare = 1.05f;

    protected override void OnStarted()
    {
        var scale = Display.Current.Aspect * 1080 / 1920 * Spare;
        Owner.LocalScale = new Vector3(scale, scale, Spare);
    }
}

/// <summary>Scales its flat mesh to cover the main camera's view, which has no perspective.</summary>
public sealed class ScaleToFitScreen : Component
{
    protected override void OnStarted()
    {
        if (Camera.Working is not [{ FlatViewHalfHeight: { } halfHeight }, ..])
            return;
        var size = Owner.Require<MeshView>().Mesh.Bounds.Size;
        Owner.LocalScale = new Vector3(2 * halfHeight * Display.Current.Aspect / size.X, 2 * halfHeight / size.Y, 1);
    }
}

/// <summary>Which side of the screen a camera's units fill: the width, or the height.</summary>
public enum ViewportConstraint { Landscape, Portrait }

/// <summary>The nine anchor points of a view.</summary>
public enum AnchorType
{
    BottomLeft, BottomCenter, BottomRight, MiddleLeft, MiddleCenter, MiddleRight, TopLeft, TopCenter, TopRight,
}

/// <summary>Sizes the view of its camera, which has no perspective, and knows that view's anchor points.</summary>
public sealed class CameraViewportHandler : Component
{
    private static readonly PerRun<CameraViewportHandler?> Current = new();

    private Vector2 _centre;

    public static CameraViewportHandler? Instance => Current.Value.OrNull();

    public float UnitsSize { get; init; } = 1;

    public ViewportConstraint Constraint { get; init; }

    public float Width { get; private set; }

    public float Height { get; private set; }

    public Vector3 PointOf(AnchorType anchor)
    {
        var (row, column) = Math.DivRem((int)anchor, 3);
        return new Vector3(_centre + new Vector2((column - 1) * Width, (row - 1) * Height) / 2, 0);
    }

    protected override void OnCreated()
    {
        Current.Value = this;
        Height = Constraint == ViewportConstraint.Landscape ? UnitsSize / Display.Current.Aspect : UnitsSize;
        Width = Height * Display.Current.Aspect;
        Owner.Require<Camera>().FlatViewHalfHeight = Height / 2;
        _centre = Owner.Position.AsVector2();
    }
}

/// <summary>Puts its object at an anchor point of the view, as soon as there is one.</summary>
public sealed class ViewportAnchor : Component
{
    public AnchorType AnchorType { get; init; }

    public Vector3 AnchorOffset { get; init; }

    protected override void OnStarted() => StartRoutine(Anchor());

    private IEnumerable<Wait> Anchor()
    {
        var frames = 0;
        for (; CameraViewportHandler.Instance is null; frames++)
            yield return Wait.NextFrame;

        Log.Info($"CameraAnchor found CameraFit instance after waiting {frames} frame(s). "
            + "You might want to check that CameraFit has an earlie execution order.");
        Owner.Position = CameraViewportHandler.Instance.PointOf(AnchorType) + AnchorOffset;
    }
}
