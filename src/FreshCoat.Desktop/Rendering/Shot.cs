/*
 * Describes one picture as a value: viewpoint, lens, layer mask and lighting. Toward aims at a
 * point and From reads a camera and its owner; both leave daylight, fog and shadows to
 * initialisers that read the current settings as the shot is made. Sees then filters components,
 * and ViewProjection places the world in the picture.
 */
namespace FreshCoat.Desktop.Rendering;

/// <summary>
/// How one picture of a <see cref="Stage"/> is taken; the members mean what a <see cref="Camera"/>'s do.
/// </summary>
public readonly record struct Shot(Vector3 Eye, Quaternion Rotation)
{
    public float FieldOfView { get; init; } = Camera.UsualFieldOfView;
    public float? FlatViewHalfHeight { get; init; }
    public float Near { get; init; } = Camera.UsualNear;
    public float Far { get; init; } = Camera.UsualFar;
    /// <summary>
    /// All bits are set, so every layer is seen; default(Shot) skips these initialisers and sees
    /// none.
    /// </summary>
    public int SeenLayers { get; init; } = -1;
    public Backdrop Backdrop { get; init; }
    public Color Background { get; init; }
    public LightingPath Path { get; init; }
    public bool IsPostProcessed { get; init; }
    public Daylight Daylight { get; init; } = Daylight.Current;
    public Fog Fog { get; init; } = Fog.Current;
    public ShadowSettings Shadows { get; init; } = Display.Current.Shadows;
    public int TextureReduction { get; init; } = Display.Current.TextureReduction;

    public Vector3 Forward => Rotation.Apply(Direction.Forward);

    public static Shot Toward(Vector3 eye, Vector3 target) => new(eye, Rotations.Facing(target - eye));

    public static Shot From(Camera camera) => new(camera.Owner.Position, camera.Owner.Rotation)
    {
        FieldOfView = camera.FieldOfView,
        FlatViewHalfHeight = camera.FlatViewHalfHeight,
        Near = camera.Near,
        Far = camera.Far,
        SeenLayers = camera.SeenLayers,
        Backdrop = camera.Backdrop,
        Background = camera.Background,
        Path = camera.Path,
        IsPostProcessed = camera.Path == LightingPath.Deferred && camera.Owner.Find<PostProcessing>() is { IsOn: true },
    };

    /// <summary>
    /// Bit n stands for layer n: a mask of 5 (binary 101) sees layers 0 and 2 but not 1.
    /// </summary>
    public bool Sees(Component component) => (SeenLayers >> component.Owner.Layer & 1) != 0;

    /// <summary>From the world to OpenGL's clip space, whose depth runs from -1 to 1.</summary>
    public Matrix4x4 ViewProjection(float aspect)
    {
        // Row vectors meet the leftmost matrix first, so the eye moves to the origin before its
        // rotation is undone.
        var view = Matrix4x4.CreateTranslation(-Eye) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation));
        var projection = FlatViewHalfHeight is { } size
            ? Matrix4x4.CreateOrthographicLeftHanded(2 * size * aspect, 2 * size, Near, Far)
            : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), aspect, Near, Far);
        // System.Numerics projects depth to 0..w; this makes z into 2z - w, so 0 becomes -w and w
        // stays w.
        return view * projection * (Matrix4x4.Identity with { M33 = 2, M43 = -1 });
    }
}
