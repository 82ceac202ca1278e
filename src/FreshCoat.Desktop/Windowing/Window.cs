using System.Diagnostics;
using FreshCoat.Desktop.Rendering;
using SDL;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace FreshCoat.Desktop.Windowing;

/// <summary>The game's window with its OpenGL 3.3 context.</summary>
public sealed unsafe class Window : IDisposable
{
    public const string Title = "Fresh Coat";

    /// <summary>
    /// The window's class on X11 and its application id on Wayland, by which docks pair it with the menu entry
    /// fresh-coat.desktop; otherwise it would be named for whichever program started the game.
    /// </summary>
    public const string ClassName = "fresh-coat";

    /// <summary>The OpenGL version that the renderer is written for, and asks of the driver.</summary>
    public const int GlMajor = 3, GlMinor = 3;

    private const string NoDisplay =
        $"{Title} cannot open a window: start it from a graphical desktop, or set DISPLAY to a running X server.";

    private static readonly TimeSpan MappingKept = TimeSpan.FromSeconds(0.25);

    private static readonly string NoOpenGl =
        $"{Title} needs OpenGL {GlMajor}.{GlMinor}: install or update your graphics driver (on Linux, Mesa will do).";

    private readonly SDL_Window* _handle;
    private readonly SDL_GLContextState* _context;
    private readonly nint _x11Display;
    private readonly nuint _x11Window;
    private long _mappingAsked;
    private bool _isMapped = true;

    /// <param name="size">In the desktop's points, each of which may be several pixels.</param>
    /// <exception cref="CannotRunException">There is no display, or no OpenGL 3.3.</exception>
    public Window(PixelSize size)
    {
        using var quiet = NativeChatter.Silence();
        NativeHeap.KeepFreedMemory();
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_APP_ID, ClassName);
        // Without a display SDL falls back on drivers that show nothing.
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)
            || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw Failure(NoDisplay);
        X11Echoes.Install();

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, GlMajor);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, GlMinor);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        _handle = SDL_CreateWindow(Title, size.Width, size.Height, SDL_WindowFlags.SDL_WINDOW_OPENGL
            | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        _context = _handle is null ? null : SDL_GL_CreateContext(_handle);
        if (_context is null)
            throw Failure(NoOpenGl);

        if (SDL_GetCurrentVideoDriver() == "x11")
        {
            var properties = SDL_GetWindowProperties(_handle);
            _x11Display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
            _x11Window = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        }

        SDL_SetWindowMinimumSize(_handle, Smallest.Width, Smallest.Height);
        SDL_GL_SetSwapInterval(1);
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
    }

    public static PixelSize Usual => new(1280, 720);

    public static PixelSize Smallest => new(320, 180);

    public GL Gl { get; }

    /// <summary>The size of the picture, in real pixels.</summary>
    public PixelSize Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_handle, &width, &height);
            return new PixelSize(Math.Max(1, width), Math.Max(1, height));
        }
    }

    public float PixelsInAPoint => SDL_GetWindowPixelDensity(_handle);

    /// <summary>Full screen covers the desktop as it is; the monitor's mode never changes.</summary>
    public bool IsFullScreen
    {
        get => (SDL_GetWindowFlags(_handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;
        set => SDL_SetWindowFullscreen(_handle, value);
    }

    /// <summary>
    /// False while the window is minimised, hidden, unmapped or covered whole, so that nothing of it can be seen.
    /// </summary>
    public bool IsSeen
    {
        get
        {
            const SDL_WindowFlags Unseen = SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN
                | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;
            return (SDL_GetWindowFlags(_handle) & Unseen) == 0 && IsMapped();
        }
    }

    // Asking the X server takes a round trip, so its answer is kept for a while.
    private bool IsMapped()
    {
        if (_x11Display == 0 || Stopwatch.GetElapsedTime(_mappingAsked) < MappingKept)
            return _isMapped;
        _mappingAsked = Stopwatch.GetTimestamp();
        return _isMapped = X11Mapping.IsMapped(_x11Display, _x11Window);
    }

    /// <summary>Shows a message box and waits for it to be closed.</summary>
    public static void ShowError(string sentence, Window? over = null) =>
        SDL_ShowSimpleMessageBox(
            SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, sentence, over is null ? null : over._handle);

    /// <summary>Gives the window the picture that the desktop shows for it in its title bar and task list.</summary>
    /// <param name="icon">Unpremultiplied RGBA.</param>
    public void ShowIcon(SKBitmap icon)
    {
        var surface = SDL_CreateSurfaceFrom(
            icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, icon.GetPixels(), icon.RowBytes);
        if (surface is null)
            return;
        SDL_SetWindowIcon(_handle, surface);
        SDL_DestroySurface(surface);
    }

    /// <summary>Hides and holds the pointer; when let go it is back where <paramref name="point"/> says.</summary>
    public void CapturePointer(bool isCaptured, Vector2 point)
    {
        if (isCaptured == SDL_GetWindowRelativeMouseMode(_handle))
            return;
        if (!isCaptured)
            SDL_WarpMouseInWindow(_handle, point.X, point.Y);
        SDL_SetWindowRelativeMouseMode(_handle, isCaptured);
    }

    /// <summary>Shows what has been drawn; false when the window system could not.</summary>
    public bool Present() => SDL_GL_SwapWindow(_handle);

    public void Dispose()
    {
        SDL_GL_DestroyContext(_context);
        SDL_DestroyWindow(_handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private CannotRunException Failure(string sentence)
    {
        var failure = new CannotRunException(sentence, new InvalidOperationException(SDL_GetError()));
        Dispose();
        return failure;
    }
}
