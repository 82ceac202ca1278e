/*
 * Launches the game without a window and gives derived tests the means to show one view and touch
 * it. The game is launched first, then loading is stopped and the loader hidden, so that its
 * screen can hold the views under test. Show builds a view in a frame of its own, and Touch feeds
 * a finger to it. Both advance the game by a step before returning.
 */
using FreshCoat.Engine.Input;
using FreshCoat.Engine.Ui;
using FreshCoat.Game.Framework.Flow;
using FreshCoat.Game.Framework.Ui;
using FreshCoat.Workbench;

namespace FreshCoat.Tests.Game.Items;

/// <summary>A test of single views, shown over the game's loader with its countdown stopped.</summary>
public abstract class ScreenTest : IDisposable
{
    protected ScreenTest()
    {
        // The Game property's initializer runs before this body, so the managers used here belong
        // to the game just launched.
        MainGameLogicManager.Instance.StopLoading();
        DisplayManager.Instance.HideLoader();
        Game.Play(2);
    }

    protected Headless Game { get; } = Headless.Launch();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Vector2 CentreOf(Component part) => part.Owner.Require<Widget>().ScreenArea.Centre;

    protected T Show<T>(string template, float x = 0) where T : UiBaseWidgetView
    {
        // Any screen derived from UiBaseScreenView will do as the host, hence the inexact type
        // match.
        var screen = Assert.IsType<UiBaseScreenView>(DisplayManager.Instance.GetCurrentScreenView(), exactMatch: false);
        var frame = screen.PanelsRoot.AddChild("Frame").Add(new Widget { Size = new Vector2(1400, 780) }).Owner;
        frame.PlaceAt(new Vector2(x, 0));
        var view = Assert.IsType<T>(Views.Create<T>(template, frame));
        view.Initialize();
        // The view is initialized before its first frame, and callers get it after that frame has
        // run.
        Game.Step();
        return view;
    }

    protected void Touch(TouchStage stage, Vector2 point)
    {
        InputFeed.Touch(finger: 0, stage, point);
        Game.Step();
    }
}
