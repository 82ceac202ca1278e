/*
 * Checks that the renderer and the window skip work whose result nobody would see, and that prints
 * of photographs leave memory once hidden. The tests change the scene, let Step carry the change
 * through, then ask for frames and compare what was drawn. Callbacks on the cameras count real
 * drawing, apart from what the draw calls return.
 */
using FreshCoat.Content.Kit;
using FreshCoat.Desktop.Rendering;
using FreshCoat.Desktop.Rendering.Gpu;
using FreshCoat.Engine.Ui;

namespace FreshCoat.Tests.Desktop;

/// <summary>What costs nothing: frames that nobody could see, and pictures that nothing shows any more.</summary>
public sealed class UnseenFrameTests : StudioTest
{
    private Renderer Renderer => Studio.Window.Renderer;

    private PixelSize Size => Studio.Window.Window.Size;

    [WindowFact]
    public void ScreensAloneAreDrawnAgainOnlyWhenTheyChangeAndNeverWithHandsOverNothing()
    {
        var (world, hands) = (0, 0);
        // This camera paints over the picture of the one before it. Until the Eye is added there
        // is none, so the three frames drawn for the screens must leave hands at 0.
        var handsCamera = new Camera { Order = 1, Backdrop = Backdrop.PreviousCamera };
        handsCamera.BeforeDrawing += () => hands++;
        Scene.Add("Hands").Add(handsCamera);
        var sprite = Scene.Add("Screens").With(new UiRoot()).AddChild("Card")
            .Add(new Sprite { Picture = Picture.Solid, Size = new Vector2(60) });
        Step();

        bool[] alone = [Renderer.DrawFrameIfChanged(Size), Renderer.DrawFrameIfChanged(Size)];
        sprite.Color = new Color(1, 0, 0);
        Step();
        bool[] changed = [Renderer.DrawFrameIfChanged(Size), Renderer.DrawFrameIfChanged(Size)];
        // Nothing in the scene has changed since the last frame, so only the forgotten frame can
        // make the next call draw.
        Renderer.ForgetShownFrame();
        var uncovered = Renderer.DrawFrameIfChanged(Size);

        var worldCamera = new Camera { Backdrop = Backdrop.SolidColor };
        worldCamera.BeforeDrawing += () => world++;
        Scene.Add("Eye").Add(worldCamera);
        Step();
        bool[] withTheWorld = [Renderer.DrawFrameIfChanged(Size), Renderer.DrawFrameIfChanged(Size)];

        Assert.Equal([true, false], alone);
        Assert.Equal([true, false], changed);
        Assert.True(uncovered);
        Assert.Equal([true, true], withTheWorld);
        Assert.Equal((2, 2), (world, hands));
    }

    [WindowFact]
    public void AnUnmappedWindowDrawsNoFrameWhileTheGameGoesOn()
    {
        var (drawn, updated) = (0, 0);
        var camera = Scene.Add("Camera").Add(new Camera { Backdrop = Backdrop.SolidColor });
        camera.BeforeDrawing += () => drawn++;
        Scene.Add("Counter").Add(new Counting(() => updated++));
        Studio.Window.Show(Runtime);
        var window = GameProcess.Run("xdotool", "search", "--sync", "--all", "--onlyvisible", "--pid",
            $"{Environment.ProcessId}", "--name", "Fresh Coat");

        // Starts both counters afresh, so each result covers its own frames alone: [0, 3] means
        // that three updates ran and no camera drew.
        int[] Run(int frames)
        {
            (drawn, updated) = (0, 0);
            for (var i = 0; i < frames; i++)
                Studio.Window.RunFrame(Runtime);
            return [drawn, updated];
        }

        var shown = Run(3);
        GameProcess.Run("xdotool", "windowunmap", "--sync", window);
        // The window learns of the change through an event from the X server, which needs time to
        // arrive before frames are counted.
        Thread.Sleep(300);
        var unmapped = Run(3);
        GameProcess.Run("xdotool", "windowmap", "--sync", window);
        Thread.Sleep(300);
        var mappedAgain = Run(3);

        Assert.Equal([[3, 3], [0, 3], [3, 3]], new[] { shown, unmapped, mappedAgain });
    }

    [WindowFact]
    public void APrintLeavesWithItsCopyOnTheGpuAndThoseUnseenAreKeptWithinABudget()
    {
        var cube = new Model().Add(Palette.Matt(new Color(1, 0, 0)), Shape.Box(0.2f, 0.2f, 0.2f));
        // The list fixes the hundred photographs: a lazy query would make new ones each time it
        // was read, and the later counts would look at photographs that no tile shows.
        var photographs = Enumerable.Range(0, 100)
            .Select(_ => new Photograph(256, 256, () => cube.ToObject("Cube"))).ToList();
        var screen = Scene.Add("Screens").With(new UiRoot());
        var tiles = photographs.Select(photograph => screen.AddChild("Tile")
            .Add(new Sprite { Picture = Picture.Of(photograph), Size = new Vector2(8) })).ToList();
        Step();

        DrawUntilDeveloped();
        var allShown = photographs.Count(photograph => photograph.Print is not null);
        tiles.ForEach(tile => tile.Owner.Active = false);
        tiles[0].Owner.Active = true;
        Step();
        Renderer.DrawFrame(Size);
        // Four bytes for each of 65,536 pixels, and the third more that a full mip chain adds:
        // 349,525 bytes.
        var onePrintBytes = 256 * 256 * 4 * 4 / 3;
        var withinBudget = photographs.Count(photograph => photograph.Print is not null);
        tiles[0].Owner.Active = false;
        Step();
        // DrawFrame draws even though the screens have stopped changing, where DrawFrameIfChanged
        // would decline. Two intervals leave time for a sweep to find the last print idle.
        for (var frame = 0; frame < 2 * GpuCache<string, string>.FramesBetweenSweeps; frame++)
            Renderer.DrawFrame(Size);

        Assert.Equal(100, allShown);
        // The one tile still shown must keep its print, hence at least 1; the upper bound is the
        // number of whole prints that fit the budget.
        Assert.InRange(withinBudget, 1, TextureStore.PrintBudget / onePrintBytes);
        Assert.All(photographs, photograph => Assert.Null(photograph.Print));

        void DrawUntilDeveloped()
        {
            do
                Renderer.DrawFrame(Size);
            while (Renderer.AwaitsPhotographs);
        }
    }

    private sealed class Counting(Action updated) : Component, IEveryFrame
    {
        public void OnFrame() => updated();
    }
}
