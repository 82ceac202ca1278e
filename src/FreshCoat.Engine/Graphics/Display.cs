namespace FreshCoat.Engine.Graphics;

/// <summary>The edge of the sun's shadows.</summary>
public enum ShadowStyle { None, Hard, Soft }

/// <summary>Whether the shadow map hugs the view, or holds still as the view turns.</summary>
public enum ShadowFit { Close, Stable }

/// <summary>The size of the shadow map.</summary>
public enum ShadowDetail { Low, Medium, High, VeryHigh }

/// <summary>How the sun's shadows are drawn; distances are metres.</summary>
public readonly record struct ShadowSettings(
    ShadowStyle Style, ShadowFit Fit, float Distance, ShadowDetail Detail, float NearOffset, int Cascades);

/// <summary>The surface that the game is shown on, and the quality asked of the renderer.</summary>
public sealed class Display
{
    private static readonly PerRun<Display> Run = new(() => new Display());

    public static Display Current => Run.Value;

    /// <summary>In pixels; the host keeps it up to date as the window is resized.</summary>
    public int Width { get; set; } = 1280;

    /// <inheritdoc cref="Width"/>
    public int Height { get; set; } = 720;

    public Vector2 Size => new(Width, Height);

    public float Aspect => Width / (float)Height;

    /// <summary>The size at which the world is rendered, as a share of the window's; the UI is always sharp.</summary>
    public float RenderScale { get; set; } = 1;

    public int FrameRateCap { get; set; } = 60;

    /// <summary>How many times the world's textures are halved.</summary>
    public int TextureReduction { get; set; }

    public ShadowSettings Shadows { get; set; } = new(ShadowStyle.Soft, ShadowFit.Stable, 50, ShadowDetail.High, 10, 2);
}
