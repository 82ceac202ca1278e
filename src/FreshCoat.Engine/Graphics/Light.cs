namespace FreshCoat.Engine.Graphics;

/// <summary>A lamp that shines in all directions from its object's position.</summary>
public sealed class PointLight : Component
{
    private static readonly PerRun<List<PointLight>> Lights = new(() => []);

    public static IReadOnlyList<PointLight> Working => Lights.Value;

    public Color Color { get; set; } = Color.Hex(0xFFD9A0);

    public float Intensity { get; set; } = 1;

    /// <summary>The distance in metres at which the light has faded to nothing.</summary>
    public float Range { get; set; } = 5;

    protected override void OnActivated() => Lights.Value.Add(this);

    protected override void OnDeactivated() => Lights.Value.Remove(this);
}

/// <summary>The scene's sun, sky and ambient light; the defaults are a fine late morning.</summary>
public sealed record Daylight
{
    private static readonly PerRun<Daylight> Run = new(() => new Daylight());

    public static Daylight Current { get => Run.Value; set => Run.Value = value; }

    /// <summary>The unit direction in which sunlight travels.</summary>
    public Vector3 SunDirection { get; init; } = new Vector3(0.5f, -0.66f, 0.56f).Unit();

    public Color SunColor { get; init; } = Color.Hex(0xFFF0D6);

    public float SunIntensity { get; init; } = 1;

    /// <summary>The light that reaches surfaces facing up.</summary>
    public Color SkyAmbient { get; init; } = Color.Hex(0xD2DAE6);

    /// <summary>The light that reaches surfaces facing down.</summary>
    public Color GroundAmbient { get; init; } = Color.Hex(0xC2B8A8);

    public Color Zenith { get; init; } = Color.Hex(0x4A90DC);

    public Color Horizon { get; init; } = Color.Hex(0xCFE6F5);
}

/// <summary>Linear fog between two distances from the camera.</summary>
public readonly record struct Fog(bool IsOn, Color Color, float Start, float End)
{
    private static readonly PerRun<Fog> Run = new();

    public static Fog Current { get => Run.Value; set => Run.Value = value; }
}
