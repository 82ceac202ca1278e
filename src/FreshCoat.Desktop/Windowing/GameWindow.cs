using System.Diagnostics;
using FreshCoat.Desktop.Rendering;

namespace FreshCoat.Desktop.Windowing;

/// <summary>A window that shows a run of the engine and feeds it input; it may outlive several runs.</summary>
public sealed class GameWindow : IDisposable
{
    private readonly WindowEvents _events;
    private FramePacer? _pacer;
    // A frame has been drawn into the back buffer and not shown yet.
    private bool _isDrawn;
    // The frame that is being drawn differs from the last one.
    private bool _isNew;

    /// <inheritdoc cref="Window(PixelSize)"/>
    public GameWindow(PixelSize size)
    {
        Window = new Window(size);
        Renderer = new Renderer(Window.Gl);
        Renderer.WindowWanted += ShowDrawnFrame;
        _events = new WindowEvents(Window);
    }

    public Window Window { get; }

    public Renderer Renderer { get; }

    /// <summary>
    /// While false, frames of the run are not drawn and cost the window nothing, as while the window cannot be seen.
    /// </summary>
    public bool Draws { get; set; } = true;

    /// <summary>From now on each step of the run is drawn, whoever makes the step.</summary>
    public void Show(Runtime runtime)
    {
        MeasureDisplay();
        Arrival.Current.IsReadied = true;
        runtime.Drawing += Draw;
    }

    /// <summary>
    /// Calls <paramref name="lost"/> with the cause if the window system fails; the process then ends.
    /// </summary>
    public void WatchDisplay(Action<string> lost) => DisplayLoss.Watch(lost);

    /// <summary>
    /// Steps a run that is being shown, in real time and under its frame-rate cap, until it asks to quit.
    /// </summary>
    public void Run(Runtime runtime, CancellationToken stop, Action? afterFrame = null)
    {
        while (!runtime.QuitRequested && !stop.IsCancellationRequested)
        {
            RunFrame(runtime);
            afterFrame?.Invoke();
        }
    }

    /// <summary>Waits until the next frame is due, and runs it.</summary>
    /// <remarks>
    /// A frame is shown when the next one begins to draw into the window: a software renderer's threads then finish
    /// it while this one updates the game and culls. With time to spare it is shown at once.
    /// </remarks>
    public void RunFrame(Runtime runtime)
    {
        _pacer ??= new FramePacer();
        if (_pacer.IsEarly)
            ShowDrawnFrame();
        var seconds = _pacer.WaitForFrame(Display.Current.FrameRateCap);
        _events.Pump();
        MeasureDisplay();
        runtime.Step(seconds);
        _events.FollowCapture();
    }

    /// <summary>The run as it looks now, with every photograph on screen developed; no game time passes.</summary>
    public PaintedTexture Capture()
    {
        do
            Renderer.DrawFrame(Window.Size);
        while (Renderer.AwaitsPhotographs);
        return Renderer.Capture();
    }

    /// <summary>Times a clear and a swap, the unit in which the speed of drawing is stated.</summary>
    public TimeSpan TimeBareFrame()
    {
        ShowDrawnFrame();
        var start = Stopwatch.GetTimestamp();
        Renderer.DrawNothing(Window.Size);
        Window.Present();
        return Stopwatch.GetElapsedTime(start);
    }

    /// <summary>Shows the frame drawn last, unless it has been shown already.</summary>
    public void ShowDrawnFrame()
    {
        if (!_isDrawn)
            return;

        _isDrawn = false;
        if (!Window.Present())
            DisplayLoss.Tell("a frame could not be shown");
    }

    public void Dispose()
    {
        DisplayLoss.Forget();
        Window.Dispose();
    }

    private void MeasureDisplay() => (Display.Current.Width, Display.Current.Height) = Window.Size;

    private void Draw()
    {
        // A minimised or hidden window shows nothing, so its frames are not drawn; the game goes on all the same.
        if (!Draws || !Window.IsSeen)
        {
            ShowDrawnFrame();
            Renderer.SkipFrame();
            return;
        }

        if (_events.TakeExposure())
            Renderer.ForgetShownFrame();
        _isNew = true;
        Log.Guard(this, static self => self._isNew =
            self.Renderer.DrawFrameIfChanged(new PixelSize(Display.Current.Width, Display.Current.Height)));
        // A frame left undrawn shows the last one, which must then reach the window.
        if (_isNew)
            _isDrawn = true;
        else
            ShowDrawnFrame();
    }
}
