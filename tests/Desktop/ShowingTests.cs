using System.Diagnostics;

namespace FreshCoat.Tests.Desktop;

public sealed class ShowingTests : StudioTest
{
    private const uint OnScreenRed = 0xFF0000, OnScreenGreen = 0x00FF00;

    [WindowFact]
    public void AFrameReachesTheScreenBeforeAnotherIsDrawnOverItAndWhenAskedFor()
    {
        var camera = Scene.Add("Camera").Add(new Camera { Backdrop = Backdrop.SolidColor, Background = new(1, 0, 0) });
        Studio.Window.Show(Runtime);
        var window = nint.Parse(GameProcess.Run("xdotool", "search", "--sync", "--all", "--onlyvisible", "--pid",
            $"{Environment.ProcessId}", "--name", "Fresh Coat"));
        using var server = new XServer();

        Studio.Window.RunFrame(Runtime);
        camera.Background = new(0, 1, 0);
        Studio.Window.RunFrame(Runtime);
        var whileTheNextWaits = Await(OnScreenRed);
        Studio.Window.ShowDrawnFrame();
        var shown = Await(OnScreenGreen);

        Assert.Equal((OnScreenRed, OnScreenGreen), (whileTheNextWaits, shown));

        // The X server may take a moment to put up what it was sent, and a busy machine a long one: the wait ends as
        // soon as the colour is there, so only a run that is failing waits it out.
        uint Await(uint color)
        {
            var seen = server.ColorAt(window, 320, 180);
            for (var waited = Stopwatch.StartNew(); seen != color && waited.Elapsed.TotalSeconds < 20; Thread.Sleep(20))
                seen = server.ColorAt(window, 320, 180);
            return seen;
        }
    }
}
