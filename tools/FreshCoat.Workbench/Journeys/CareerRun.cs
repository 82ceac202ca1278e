using FreshCoat.Content.Locations;
using FreshCoat.Game.Career;
using FreshCoat.Game.Items.Templates;
using FreshCoat.Workbench.Playing;
using FreshCoat.Workbench.Playing.Working;

namespace FreshCoat.Workbench.Journeys;

/// <summary>A new player works, buys houses, renovates and sells them, while the game is restarted at random.</summary>
public sealed class CareerRun
{
    private const int LongestSitting = 4000;
    private const int MostRestartsInAStep = 300;

    private readonly Headless _game;
    private readonly Random _random;
    private int _framesUntilRestart;

    private CareerRun(Headless game, int seed)
    {
        (_game, _random) = (game, new Random(seed));
        _framesUntilRestart = _random.Next(LongestSitting);
        Player.Controls.FrameEnded += RestartIfDue;
    }

    public int Jobs { get; private set; }

    public int Restarts { get; private set; }

    /// <summary>For each house, what it sold for less all that was spent on it.</summary>
    public OrderedDictionary<string, int> Profits { get; } = [];

    /// <summary>The houses owned at the end.</summary>
    public IReadOnlyList<string> Owned { get; private set; } = [];

    /// <summary>Whatever a restart did not give back as it was.</summary>
    public List<string> Differences { get; } = [];

    private ScriptedPlayer Player => _game.Player;

    /// <summary>Renovates and sells so many houses, the cheapest first, and then buys the next, if any.</summary>
    public static CareerRun Play(int seed, int houses)
    {
        using var game = Headless.NewGame(seed);
        game.FramesPerSecond = seed % 2 == 0 ? 60 : 30;
        var career = new CareerRun(game, seed);
        var ladder = ModelsData.HousesData.Values.Where(house => house.PlayerCanSellIt)
            .OrderBy(house => house.StartPrice).ToList();
        foreach (var house in ladder.Take(houses))
            career.Flip(house);
        foreach (var next in ladder.Skip(houses).Take(1))
            career.Buy(next, spare: 0);
        career.Owned = [.. ModelsData.HousesData.Keys.Where(IsOwned)];
        return career;
    }

    private static bool IsOwned(string id) => Here.House(id).IsPlayerOwner();

    private void Flip(RealtyHouseTemplate house)
    {
        var home = Here.Name;
        Buy(house, spare: HouseWork.BudgetFor(Sites.Plans[house.GameLocationName]()));
        var before = Here.Money + house.StartPrice;
        Do(() => Player.Pda.GoToHouse(house.Id), unless: () => Here.Name == house.GameLocationName);
        Do(() => Player.Renovate());
        Do(() => Player.Pda.GoToHouse(home), unless: () => Here.Name == home);
        Do(() => Player.Pda.SellHouse(house.Id), unless: () => !IsOwned(house.Id));
        Profits[house.Id] = Here.Money - before;
    }

    private void Buy(RealtyHouseTemplate house, int spare)
    {
        while (Here.Money < house.StartPrice + spare)
            Work();
        Do(() => Player.Pda.BuyHouse(house.Id), unless: () => IsOwned(house.Id));
    }

    private void Work()
    {
        if (Here.Offers is [])
            _game.WaitForNewOffers();
        var job = Here.Offers[0];
        var expected = Here.Money + job.QuestTemplate.FullRewardPrice;
        Do(() => Player.Pda.TakeJob(job.GetTemplate().Id), unless: () => PlayerCareer.IsOnWork);
        Do(() => Player.DoTheJob());
        Do(Player.Pda.LeaveJob, unless: () => !PlayerCareer.IsOnWork);
        if (Here.Money != expected)
            throw new StuckException($"\"{job.GetTemplate().Id}\" left {Here.Money} in the wallet, not {expected}.");
        Jobs++;
    }

    /// <summary>Takes a step up again after each restart, unless it turns out to have been done already.</summary>
    private void Do(Action step, Func<bool>? unless = null)
    {
        for (var restarts = 0; unless?.Invoke() is not true; restarts++)
        {
            try
            {
                step();
                return;
            }
            catch (OperationCanceledException) when (restarts < MostRestartsInAStep)
            {
                Differences.AddRange(
                    _game.RestartAndCompare().Select(fact => $"restart {Restarts} at {Here.Name}: {fact}"));
                Restarts++;
            }
        }
    }

    // A game that is closed during a trip goes back to before the trip, which is another state on purpose.
    private void RestartIfDue()
    {
        if (--_framesUntilRestart > 0 || !Here.IsPlayed)
            return;
        _framesUntilRestart = _random.Next(LongestSitting);
        throw new OperationCanceledException();
    }
}
