using FreshCoat.Engine.Physics;
using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.Items.Inventories;
using FreshCoat.Game.Items.Money;
using FreshCoat.Game.Items.Templates;
using FreshCoat.Workbench.Playing;

namespace FreshCoat.Workbench.Soak;

/// <summary>Random input from the loader on must log no error and must never trap the player.</summary>
public sealed class InputTrial
{
    private const int FramesPerBout = 2500;

    private static readonly float[] FrameRates = [60, 30, 144, 10, 20];
    private static readonly float[] GesturesPerSecond = [1, 3, 3, 12];
    private static readonly (int, int)[] Windows = [(1280, 720), (800, 600), (2560, 1080), (600, 900)];

    private readonly Findings _findings = new();
    private readonly Random _random;
    private readonly RandomInput _input;

    private InputTrial(int seed) => _input = new RandomInput(_random = new Random(seed));

    /// <summary>The seed also chooses the frame rate.</summary>
    public static Findings Run(int seed, int frames)
    {
        var trial = new InputTrial(seed);
        trial._findings.Attempt($"seed {seed}", () =>
        {
            using var game = Headless.Launch(new Platform { Seed = seed });
            game.FramesPerSecond = FrameRates[seed % FrameRates.Length];
            for (var played = 0; played < frames; played += FramesPerBout)
                trial.Bout(game, Math.Min(FramesPerBout, frames - played));
        });
        return trial._findings;
    }

    private void Bout(Headless game, int frames)
    {
        var (rate, sparesButtons) = (_random.OneOf(GesturesPerSecond), _random.Next(3) == 0);
        for (var frame = 0; frame < frames; frame++)
        {
            var (wasPlaying, money) = (game.IsPlaying, HardCurrency.Instance.GetTotalMoneyAmount());
            if (wasPlaying && _random.NextSingle() < 1 / game.FramesPerSecond)
                Stir(game);
            _input.Feed(rate / game.FramesPerSecond, sparesButtons);
            game.Step();
            _findings.Count("frames");
            _findings.Count("arrivals", game.IsPlaying && !wasPlaying ? 1 : 0);
            _findings.Count("payments", HardCurrency.Instance.GetTotalMoneyAmount() < money ? 1 : 0);
        }

        _input.LetGo();
        WayOut.Prove(game);
        _findings.Count("ways out found");
        if (_random.Next(6) == 0)
            game.Close().Relaunch();
    }

    // Chance alone would keep the player poor and empty-handed, on the front path with their eyes on the sky.
    private void Stir(Headless game)
    {
        switch (_random.Next(20))
        {
            case 0:
                HardCurrency.Instance.Earn(_random.Next(3000));
                break;
            case 1:
                game.WallClock.Advance(TimeSpan.FromHours(1));
                break;
            case 2:
                (Display.Current.Width, Display.Current.Height) = _random.OneOf(Windows);
                break;
            case < 7:
                EnterSomeRoom();
                break;
            case < 11 when !Staging.Level.Player.IsViewCovered:
                TakeSomeGood();
                break;
            default:
                LookAtSomething();
                break;
        }
    }

    private void EnterSomeRoom()
    {
        var (floor, body) = (Staging.FloorOf(_random.OneOf(Staging.Rooms)), Staging.Level.Player.Owner.Require<Walker>());
        var spot = floor.Center + floor.Size * new Vector3(_random.NextSingle() - 0.5f, 0, _random.NextSingle() - 0.5f);
        var (feet, head) = (spot + Direction.Up * (body.Radius + 0.1f), spot + Direction.Up * body.Height);
        if (!Probe.AnyInCapsule(feet, head, body.Radius, triggers: Triggers.Ignore))
            body.Owner.Position = spot + Direction.Up * 0.05f;
    }

    private void TakeSomeGood()
    {
        var goods = ModelsData.AllItemsList.Where(item => item.BaseProperties.ShopPrice > 0);
        var kind = _random.OneOf([.. goods.GroupBy(item => item.BaseProperties.ItemControllerType)]);
        var stack = ItemHolderFactory.Instance.CreateItemHolder(_random.OneOf([.. kind]));
        EventBus.Instance.Publish(Topic.InventoryEvents, "SelectShopItem", stack);
    }

    private void LookAtSomething()
    {
        var near = Scene.FindAll<Collider>().ConvertAll(collider => collider.Bounds.Center)
            .FindAll(point => Vector3.Distance(point, Here.Feet + Direction.Up) is > 0.8f and < 2.2f);
        Staging.StandAt(Here.Feet, lookingAt: _random.OneOf([.. near, Here.Feet + Direction.Right]));
    }
}
