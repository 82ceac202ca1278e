namespace FreshCoat.Engine.Ui;

/// <summary>The top of a UI tree, at the scene's origin: a widget that always fills the window.</summary>
public sealed class UiRoot : Widget
{
    private static readonly PerRun<List<UiRoot>> Roots = new(() => []);

    private Vector2 _screenSize;

    /// <summary>Raised at the start of a frame in which the window has another size.</summary>
    public event Action? ScreenChanged;

    /// <summary>The working roots, oldest first.</summary>
    public static IReadOnlyList<UiRoot> All => Roots.Value;

    /// <summary>The window's height in virtual units; the width follows from its aspect.</summary>
    public int VirtualHeight
    {
        get;
        set
        {
            field = value;
            FillWindow();
        }
    } = 1080;

    public float UnitsPerPixel => UnitsPerPixelAt(Display.Current.Height);

    internal Matrix3x2 ToPixels =>
        Matrix3x2.CreateScale(1 / UnitsPerPixel) * Matrix3x2.CreateTranslation(Display.Current.Size / 2);

    public float UnitsPerPixelAt(int screenHeight) => VirtualHeight / (float)Math.Max(screenHeight, 1);

    /// <summary>From pixels, counted from the bottom left, to UI space.</summary>
    public Vector2 FromScreen(Vector2 pixel) => (pixel - Display.Current.Size / 2) * UnitsPerPixel;

    public Vector2 ToScreen(Vector2 point) => Vector2.Transform(point, ToPixels);

    internal static void FollowWindow()
    {
        for (var i = 0; i < All.Count; i++)
        {
            var root = All[i];
            if (root._screenSize == Display.Current.Size)
                continue;
            root._screenSize = Display.Current.Size;
            Log.Guard(root.ScreenChanged);
            root.FillWindow();
        }
    }

    protected override void OnCreated()
    {
        _screenSize = Display.Current.Size;
        FillWindow();
    }

    protected override void OnActivated() => Roots.Value.Add(this);

    protected override void OnDeactivated() => Roots.Value.Remove(this);

    private void FillWindow() => Size = Display.Current.Size * UnitsPerPixel;
}
