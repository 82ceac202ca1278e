/*
 * Plays one seeded game with random gestures, in bouts of at most 1250 frames. Run launches the
 * game and hands it to Bout, which nudges the player, feeds input and steps the game frame by
 * frame, then lets go of all input and has WayOut.Prove look for a way out. Input, nudges and
 * bouts draw from one Random, so an added or moved draw changes the rest of the run for a seed.
 */
using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.Framework.Ui;
using FreshCoat.Game.Items.Inventories;
using FreshCoat.Game.Items.Money;
using FreshCoat.Game.Items.Templates;
using FreshCoat.Workbench.Playing;

namespace FreshCoat.Workbench.Soak;

/// <summary>Random input from the loader on must log no error and must never trap the player.</summary>
public sealed class InputTrial
{
    private const int FramesPerBout = 1250;

    private static readonly float[] FrameRates = [60, 30, 144, 10, 20];
    private static readonly float[] GesturesPerSecond = [0.2f, 0.5f, 2, 12];

    private readonly Findings _findings = new();
    private readonly Random _random;
    private readonly RandomInput _input;
    private readonly Nudges _nudges;

    private InputTrial(int seed)
    {
        _random = new Random(seed);
        _input = new RandomInput(_random);
        _nudges = new Nudges(_random, _input);
    }

    /// <summary>The seed also chooses the frame rate.</summary>
    public static Findings Run(int seed, int frames)
    {
        var trial = new InputTrial(seed);
        trial._findings.Attempt($"seed {seed}", () =>
        {
            using var game = Headless.Launch(new Platform { Seed = seed });
            // Seed 7 gives index 2, which is 144 frames per second. The seed must not be negative,
            // as the remainder would be too.
            game.FramesPerSecond = FrameRates[seed % FrameRates.Length];
            for (var played = 0; played < frames; played += FramesPerBout)
                trial.Bout(game, Math.Min(FramesPerBout, frames - played));
        });
        return trial._findings;
    }

    private void Bout(Headless game, int frames)
    {
        var rate = _random.OneOf(GesturesPerSecond);
        for (var frame = 0; frame < frames; frame++)
        {
            // Both are read before the step, so that an arrival or a payment shows as a difference
            // after it.
            var (wasPlaying, money) = (game.IsPlaying, HardCurrency.Instance.GetTotalMoneyAmount());
            if (wasPlaying)
                _nudges.GiveIfDue(game);
            // The chance per frame: 12 gestures per second at 10 frames per second make 1.2, so a
            // gesture comes in each frame.
            _input.Feed(rate / game.FramesPerSecond);
            game.Step();
            _findings.Count("frames");
            _findings.Count("arrivals", game.IsPlaying && !wasPlaying ? 1 : 0);
            _findings.Count("payments", HardCurrency.Instance.GetTotalMoneyAmount() < money ? 1 : 0);
        }

        _input.LetGo();
        WayOut.Prove(game);
        _findings.Count("ways out found");
        if (_random.Next(8) == 0)
            game.Close().Relaunch();
    }
}
