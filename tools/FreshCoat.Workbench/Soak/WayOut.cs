using FreshCoat.Engine.Input;
using FreshCoat.Engine.Ui;
using FreshCoat.Game.Career;
using FreshCoat.Game.Career.Screens;
using FreshCoat.Game.Framework.Flow;
using FreshCoat.Game.Framework.Ui;
using FreshCoat.Game.Player.Controllers;
using FreshCoat.Game.Player.View;
using FreshCoat.Workbench.Playing;

namespace FreshCoat.Workbench.Soak;

/// <summary>Shows, by touches and keys alone, that the player can get from where they are back to plain play.</summary>
internal static class WayOut
{
    private const int MostTaps = 60;
    private const float LowestGround = -1;
    private const float Stride = 0.1f;

    private static readonly string[] Exits = ["close", "CancelButton", "HandsButton", "ui-ok", "ui-no"];
    private static readonly Key[] Headings = [Key.W, Key.A, Key.D, Key.S];

    private static PlayerViewController Player => Staging.Level.Player;

    /// <exception cref="TrialException">The player is stuck.</exception>
    public static void Prove(Headless game)
    {
        CloseEverything(game);
        Require(Player.Owner.Position.Y > LowestGround, "has fallen out of the world");
        Require(Scene.FindAll<GameCameraController>().All(eye => eye.GetCamera() is { IsOn: true }), "sees nothing");

        // P switches the keys off and on, and nothing shows which they are.
        Require(CanWalk(game) || CanWalk(Strike(game, Key.P, seconds: 0.1f)), "cannot walk");
        game.Tap("PdaButton").Play(2);
        Require(Scene.Find<UiPlayerPdaPanel>() is not null, "cannot open the PDA");
        CloseEverything(game);
    }

    private static void CloseEverything(Headless game)
    {
        for (var taps = 0; !IsInPlainPlay(game.Play(0.7f)); taps++)
        {
            Require(taps < MostTaps, "cannot get back to play");
            var controls = RandomInput.Reachable();
            var exits = controls.FindAll(control => Exits.Contains(control.Owner.Name));

            // The loader goes by itself, and its buttons would only hold it up.
            if ((exits.Count > 0 || !game.IsPlaying ? exits : controls) is { Count: > 0 } choice)
                game.Tap(choice[taps % choice.Count].Owner);
        }
    }

    private static bool IsInPlainPlay(Headless game) =>
        game.IsPlaying && !Player.IsViewCovered && Here.Held is EmptyItemController
        && RandomInput.Reachable().Exists(control => control.Owner.Name == "PdaButton");

    // Where a jump got the player, such as onto a heap of garbage and down behind it into a corner, a jump gets them
    // out again.
    private static bool CanWalk(Headless game) =>
        Headings.Any(key => Walks(game, key, jumps: false)) || Headings.Any(key => Walks(game, key, jumps: true));

    private static bool Walks(Headless game, Key key, bool jumps)
    {
        var start = Player.Owner.Position;
        InputFeed.Key(key, held: true);
        if (jumps)
            Strike(game, Key.Space, seconds: 0.1f);
        Strike(game, key, seconds: 0.5f);
        return ((Player.Owner.Position - start) with { Y = 0 }).Length() > Stride;
    }

    private static Headless Strike(Headless game, Key key, float seconds)
    {
        new Controls(() => game.Step()).Hold(key, seconds);
        return game;
    }

    private static void Require(bool condition, string plight)
    {
        if (condition)
            return;
        var controls = string.Join(", ", RandomInput.Reachable().Select(control => control.Owner.Name).Distinct());
        var whereabouts = LevelManager.Played is null
            ? "between locations"
            : $"at {Player.Owner.Position} in {PlayerCareer.CurrentLocation?.Name} with {Here.Held?.GetType().Name}";
        throw new TrialException($"the player {plight}, {whereabouts}; within reach: {controls}");
    }
}
