/*
 * Starts the game as a process on its own X server and plays it with xdotool gestures. Progress is
 * followed only through the text of its log, and the outcome through the save it leaves behind.
 * Log and save lie in one temporary folder, which is deleted afterwards.
 */
using System.Text.Json.Nodes;
using FreshCoat.Engine.Storage;
using FreshCoat.Game.Framework.Util;
using FreshCoat.Tests.Desktop;

namespace FreshCoat.Tests.Journeys;

/// <summary>The real program, played through the X server's own key and mouse events.</summary>
public sealed class RealWindowJourney : IDisposable
{
    private const string DialogClosed = "ShowAD_YS";
    private const string ButtonClicked = "按钮点击交互";

    private readonly string _folder = Directory.CreateTempSubdirectory("fresh-coat-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [WindowFact]
    public void ThePlayerWalksLooksPressesAButtonAndIsSavedThere()
    {
        using var server = new XServer();
        using var game = new GameProcess(_folder);
        var window = game.AwaitPicture(server);
        game.Await("the cottage", () => Logged("default_player_house_house_manager"));

        // The help's button takes no click until its countdown has ended.
        game.Await("the help's closing", () =>
        {
            Send($"windowfocus --sync {window} mousemove --window {window} 547 34 click 1 sleep 0.5");
            return Logged(DialogClosed);
        });
        // The log keeps growing and is searched whole, so the button's text must be absent now for
        // its later appearance to prove the click on the mop.
        Assert.False(Logged(ButtonClicked));

        Send("keydown w sleep 1.5 keyup w");
        Send($"mousemove --window {window} 320 180 mousedown 3 sleep 1 mousemove_relative 200 0 sleep 1 mouseup 3");
        Send($"sleep 1 mousemove --window {window} 318 332 click 1");
        game.Await("the click on the mop", () => Logged(ButtonClicked));
        server.AskToClose(window);
        Assert.Equal(0, game.AwaitExit().Code);

        // Read only after the process has exited with code 0, so these are the values it left on
        // disk.
        using var saves = SaveFile.Open(_folder);
        var player = JsonNode.Parse((string)saves.ReadAll()["common_component_player"]);
        var (place, heading) = (player.GetVector3Field("LocalPosition"), player.GetVector3Field("LocalRotation").Y);
        Assert.Equal(4.5f, place.X, tolerance: 0.2f);
        Assert.InRange(place.Z, -4.2f, 0);
        Assert.Equal(30, heading, tolerance: 2);
        Assert.False(Logged(" Error ") || Logged(" Exception "));
    }

    /// <summary>
    /// Each space separates two arguments, so no single argument may contain one.
    /// </summary>
    private static void Send(string gesture) => GameProcess.Run("xdotool", gesture.Split(' '));

    private bool Logged(string text) => File.ReadAllText(Path.Combine(_folder, "game.log")).Contains(text);
}
