namespace FreshCoat.Desktop.Rendering.Passes;

/// <summary>Places the camera and the light so that a photograph's subject fills it.</summary>
internal sealed class PhotoFrame
{
    private const float FilledShare = 0.94f;

    // The sun's view is slanted onto level ground, so a subject under a sun 40 degrees high spans more of it than
    // its own width: one over the sine, twice over.
    private const float SlantedWidth = 3.2f;

    public PhotoFrame(Photograph photograph, Stage stage)
    {
        var rotation = Rotations.Facing(-photograph.ViewFrom);
        var toView = Quaternion.Conjugate(rotation);
        Vector3[] points = [.. (photograph.Frame is { } frame ? CornersOf(frame) : PointsOf(stage))
            .Select(point => toView.Apply(point)).DefaultIfEmpty()];
        var seen = Box.Between(points.Aggregate(Vector3.Min), points.Aggregate(Vector3.Max));
        var radius = Math.Max(seen.HalfSize.Length(), 0.01f);

        var fieldOfView = photograph.Outdoors ? 42f : 22f;
        var slope = MathF.Tan(float.DegreesToRadians(fieldOfView / 2)) * FilledShare;
        var across = Fit(points, point => point.X, slope * photograph.Width / photograph.Height);
        var upward = Fit(points, point => point.Y, slope);
        var eye = new Vector3(across.Middle, upward.Middle, Math.Min(across.Depth, upward.Depth) - 0.001f);
        var distance = seen.Center.Z - eye.Z;

        Centre = rotation.Apply(seen.Center);
        Shot = new Shot(rotation.Apply(eye), rotation)
        {
            FieldOfView = fieldOfView,
            Near = distance / 20,
            Far = photograph.Outdoors ? distance + 200 : distance + 4 * radius,
            Backdrop = photograph.Outdoors ? Backdrop.Sky : Backdrop.SolidColor,
            Daylight = LightFrom(rotation, photograph.Outdoors),
            Fog = default,
            Shadows = photograph.Outdoors
                ? new ShadowSettings(
                    ShadowStyle.Soft, ShadowFit.Stable, SlantedWidth * radius, ShadowDetail.Medium, 0, 1)
                : default,
            TextureReduction = 0,
        };
    }

    public Shot Shot { get; }

    public Vector3 Centre { get; }

    // The light comes over the photographer's left shoulder, whichever side of the subject is shown.
    private static Daylight LightFrom(Quaternion view, bool isOutdoors) => new()
    {
        SunDirection = Rotations.FromEuler(isOutdoors ? 40 : 48, view.ToEuler().Y + 42, 0).Apply(Direction.Forward),
        SunColor = Color.Hex(isOutdoors ? 0xFFF0D6u : 0xFFFAF0u),
    };

    // Where the two sides of the narrowest wedge of that slope around all the points meet.
    private static (float Middle, float Depth) Fit(Vector3[] points, Func<Vector3, float> side, float slope)
    {
        var high = points.Max(point => side(point) - slope * point.Z);
        var low = points.Min(point => side(point) + slope * point.Z);
        return ((high + low) / 2, (low - high) / (2 * slope));
    }

    private static IEnumerable<Vector3> CornersOf(Box box) =>
        Enumerable.Range(0, 8).Select(i => box.Min + box.Size * new Vector3(i & 1, i >> 1 & 1, i >> 2));

    // The soft shadow under a piece of furniture is wider than the piece, and need not fit.
    private static List<Vector3> PointsOf(Stage stage)
    {
        List<Vector3> solid = [], decals = [];
        foreach (var view in stage.Views)
        {
            foreach (var (mesh, material) in view.Slots)
            {
                foreach (var vertex in mesh.Vertices)
                    (material.IsDecal ? decals : solid).Add(view.Owner.ToWorld(vertex.Position));
            }
        }

        return solid.Count > 0 ? solid : decals;
    }
}
