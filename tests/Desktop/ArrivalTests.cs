using System.Diagnostics;
using FreshCoat.Desktop.Rendering;

namespace FreshCoat.Tests.Desktop;

public sealed class ArrivalTests : StudioTest
{
    // Two frames before the room is whole, then its upload, the collection of garbage and a frame for each cascade.
    private const int FewestFrames = 6;

    [WindowFact]
    public void AnArrivingRoomIsUnseenUntilItIsWholeAndItsFirstPictureIsItsSettledOne()
    {
        _ = new TestRoom();
        var shot = TestRoom.Overview;
        var eye = Scene.Add("Eye").With(new Camera());
        (eye.Position, eye.Rotation) = (shot.Eye, shot.Rotation);
        var arrival = Arrival.Current;
        arrival.IsReadied = true;

        arrival.Begin();
        List<PaintedTexture> hidden = [DrawFrame(), DrawFrame()];
        arrival.Built();
        var patience = Stopwatch.StartNew();
        do
            hidden.Add(DrawFrame());
        while (arrival.IsUnderWay && patience.Elapsed < TimeSpan.FromSeconds(20));
        var first = DrawFrame();

        Assert.False(arrival.IsUnderWay, "The room never arrived.");
        Assert.InRange(hidden.Count, FewestFrames, int.MaxValue);
        Assert.All(hidden, picture => Assert.Equal(1, picture.CountColors()));
        // Whatever paint is still under way has landed before the next picture, however long it takes.
        Assert.True(Studio.Window.Renderer.Painted.Wait(TimeSpan.FromSeconds(20)), "The paint never finished.");
        Assert.Equal(0, first.DifferenceFrom(DrawFrame()));
    }

    private PaintedTexture DrawFrame()
    {
        Studio.Window.Renderer.DrawFrame(Studio.Window.Window.Size);
        return Studio.Window.Renderer.Capture();
    }
}
