using FreshCoat.Desktop.Rendering;

namespace FreshCoat.Tests.Desktop;

public sealed class ArrivalTests : StudioTest
{
    private const int FewestFrames = 4, MostFrames = 12;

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
        PaintedTexture first;
        do
            hidden.Add(first = DrawFrame());
        while (arrival.IsUnderWay && hidden.Count < MostFrames);

        Assert.False(arrival.IsUnderWay, "The room never arrived.");
        Assert.InRange(hidden.Count, FewestFrames, MostFrames);
        Assert.All(hidden[..^1], picture => Assert.Equal(1, picture.CountColors()));
        Thread.Sleep(200);
        Assert.Equal(0, first.DifferenceFrom(DrawFrame()));
    }

    private PaintedTexture DrawFrame()
    {
        Studio.Window.Renderer.DrawFrame(Studio.Window.Window.Size);
        return Studio.Window.Renderer.Capture();
    }
}
