/*
 * Runs the game without drawing, many steps to each window frame, and prints a line to standard
 * output whenever the career changes or half a second of game time passes. The window calls back
 * after each frame; the first call hooks the printing into the game's drawing phase, and each call
 * then advances the game and now and then does a random deed. The last printed line is shared
 * state: it decides both whether to print again and whether deeds may start.
 */
using System.Diagnostics;
using FreshCoat.Desktop.Launching;
using FreshCoat.Desktop.Rendering;
using FreshCoat.Desktop.Windowing;
using FreshCoat.Game.Career;
using FreshCoat.Game.Framework.Flow;
using FreshCoat.Game.Framework.Util;
using FreshCoat.Game.Items.Money;
using FreshCoat.Game.Items.Templates;
using static FreshCoat.Workbench.Staging;

namespace FreshCoat.Workbench.Soak;

/// <summary>One line of what a <see cref="Victim"/> prints: how its career stood at a second of game time.</summary>
internal sealed record Testimony(double Seconds, string State)
{
    public const string Travelling = "travelling";
    public const string Earning = "with pay due";
    public const string Error = "error: ";

    /// <summary>
    /// A whole line such as "12.500, tab, state, tab" splits into three pieces with an empty last
    /// one. Cut inside the state, it gives two pieces and yields null, as does a state that itself
    /// holds a tab.
    /// </summary>
    public static Testimony? Parse(string line) =>
        line.Split('\t') is [var time, var state, ""] && double.TryParse(time, out var seconds)
            ? new Testimony(seconds, state)
            : null;

    // The closing tab tells a whole line from one that the kill cut short.
    public override string ToString() => $"{Seconds:F3}\t{State.ReplaceLineEndings(" ")}\t";
}

/// <summary>The desktop game at many times its speed, working, travelling and dealing until it is killed.</summary>
internal sealed class Victim(Random random)
{
    /// <summary>
    /// Twenty steps of 1/20 s make one second of game time per window frame. At 0.02 a step, a deed
    /// comes about every 50 steps, or 2.5 game seconds, while playing.
    /// </summary>
    private const float FrameSeconds = 1 / 20f;
    private const int HiddenFrames = 20;
    private const double DeedsPerFrame = 0.02;

    // In case the trial that was to kill it has been stopped.
    private static readonly TimeSpan LongestLife = TimeSpan.FromMinutes(3);

    private readonly Stopwatch _age = Stopwatch.StartNew();
    private Testimony? _last;

    private static bool IsPlaying => Singleton<MainGameLogicManager>.Existing is { IsPlaying: true };

    public static int Play(string folder, int seed) => DesktopGame.Play(
        new LaunchOptions { DataFolder = folder, Seed = seed, Size = new PixelSize(320, 180) },
        new Victim(new Random(seed)).AfterFrame);

    /// <summary>
    /// Any difference in this text counts as a new state, so progress is rounded to three decimals
    /// and smaller changes do not force a line. Without a quest the reward comparison is false,
    /// which gives "with nothing due".
    /// </summary>
    private static string Career() => string.Join(
        "; ",
        $"at {PlayerCareer.CurrentLocation?.Name} with {HardCurrency.Instance.GetTotalMoneyAmount()}",
        $"owns {Ids(AllHouses.Where(house => house.IsPlayerOwner()).Select(house => house.GetTemplate()))}",
        $"offers {Ids(PlayerCareer.Work.GetAvailableWorkLocations().Select(job => job.GetTemplate()))}",
        $"job {PlayerCareer.CurrentQuest?.QuestId} {PlayerCareer.CurrentQuest?.GetTotalProgress():F3}",
        PlayerCareer.CurrentQuest?.GetCurrentRewardPrice() > 0 ? Testimony.Earning : "with nothing due",
        $"mess {Rooms.Sum(room => room.Garbage.Count + room.DirtySpots.Count)}",
        $"furniture {Level.FurnitureItemsManager.PlacedItems.Count}");

    private static string Ids(IEnumerable<LocationTemplate> places) => string.Join(' ', places.Select(at => at.Id));

    private void AfterFrame(GameWindow window)
    {
        // Begin turns drawing off, so this holds only once and the handlers are not added twice.
        if (window.Draws)
            Begin(window);
        if (_age.Elapsed > LongestLife)
            Runtime.Current.RequestQuit();
        for (var frame = 0; frame < HiddenFrames; frame++)
        {
            // Waiting for a printed state other than travelling means that an arrival is on record
            // before the next deed alters it.
            if (_last is { State: not Testimony.Travelling } && IsPlaying && random.NextDouble() < DeedsPerFrame)
                DoSomething();
            Runtime.Current.Step(FrameSeconds);
        }
    }

    // Every state is told in its frame's drawing phase, and so before the store can commit it.
    private void Begin(GameWindow window)
    {
        window.Draws = false;
        Runtime.Current.Drawing += Testify;
        Log.Written += entry =>
        {
            if (entry.IsFailure)
                Console.WriteLine(new Testimony(Clock.Elapsed, Testimony.Error + entry.Message));
        };
    }

    private void Testify()
    {
        var now = new Testimony(Clock.Elapsed, IsPlaying ? Career() : Testimony.Travelling);
        // Nothing is printed until play first begins. After a line at 10.0 s, an unchanged state
        // is repeated from 10.5 s on, a changed one at once.
        if (_last is null ? IsPlaying : now.State != _last.State || now.Seconds >= _last.Seconds + 0.5)
            Console.WriteLine(_last = now);
    }

    private void DoSomething()
    {
        var house = random.OneOf(AllHouses);
        // A case whose guard fails falls through to later ones and finally to tidying, which also
        // takes 8 to 15. Rolling 2 at work, for example, tidies.
        switch (random.Next(16))
        {
            case < 2 when PlayerCareer.IsOnWork:
                GoTo(house.IsPlayerOwner() ? house : AllHouses[0]);
                break;
            case < 2 when PlayerCareer.Work.GetAvailableWorkLocations() is [var job, ..]:
                job.GoToWorkLocation();
                break;
            case < 2:
                PlayerCareer.Work.GenerateNewWorkLocations();
                break;
            case 2 when house.IsPlayerOwner() && !PlayerCareer.IsOnWork:
                GoTo(house);
                break;
            case 3 when !house.IsPlayerOwner():
                Acquire(house);
                break;
            case 4 when house.IsPlayerOwner() && house.IsPlayerCanSellIt() && !house.IsPlayerInside():
                house.SellHouse();
                break;
            case 5:
                Put("oak_stool", Rooms[0], FloorOf(Rooms[0]).Center);
                break;
            case 6 or 7 when PlayerCareer.CurrentQuest is { } quest:
                // Only tasks that require an item are completed here; the others have zero taken
                // off and stay as they were.
                foreach (var task in quest.Rooms.SelectMany(room => room.GetTasks()))
                    task.RemoveTaskAmount(task.RequiredItem.IsNull ? 0 : task.TaskAmount);
                break;
            default:
                Tidy(random.Next(PlayerCareer.IsOnWork ? 60 : 3));
                break;
        }

        // Tells the deed's outcome before the next step runs.
        Testify();
    }
}
