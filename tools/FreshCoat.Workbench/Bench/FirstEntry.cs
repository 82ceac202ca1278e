using System.Diagnostics;
using FreshCoat.Desktop.Windowing;
using FreshCoat.Workbench.Playing;

namespace FreshCoat.Workbench.Bench;

/// <summary>A new player's trip to the largest house, which is then left furnished in the saves.</summary>
internal static class FirstEntry
{
    /// <summary>From asking to go there until the loader has gone and the house is on screen.</summary>
    public static TimeSpan Make(GameWindow window)
    {
        var controls = new Controls(() => window.RunFrame(Runtime.Current));
        controls.WaitUntil(() => Here.IsPlayed, "home");
        Staging.CloseDialogs();
        controls.Wait(1);

        var start = Stopwatch.GetTimestamp();
        Staging.SetOutFor(ShowHome.House);
        controls.WaitUntil(() => Here.IsPlayed && Here.Name == ShowHome.House, "the house");
        window.ShowDrawnFrame();
        var time = Stopwatch.GetElapsedTime(start);

        controls.Wait(3);
        ShowHome.Furnish(controls);
        controls.Wait(1);
        return time;
    }
}
