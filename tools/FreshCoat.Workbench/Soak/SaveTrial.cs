/*
 * Plays a short career, once in the player's house and once at a job, and keeps its records
 * together with what an undamaged restart makes of them. For the chosen damages, Run has Try start
 * a new game from a copy of those records with one text replaced. Try compares the stored records
 * with the undamaged restart, and only then uses tools, opens the PDA and travels home, because
 * playing on may change records. The first broken rule throws, and Findings.Attempt runs the case
 * under a label of place, key and damage.
 */
using FreshCoat.Engine.Storage;
using FreshCoat.Game.Career;
using FreshCoat.Game.Career.Screens;
using FreshCoat.Game.Career.Work;
using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.Framework.Persistence;
using FreshCoat.Game.Items.Money;
using FreshCoat.Game.Items.Templates;
using FreshCoat.Workbench.Playing;
using static FreshCoat.Workbench.Staging;
using Records = System.Collections.Generic.Dictionary<string, object>;

namespace FreshCoat.Workbench.Soak;

/// <summary>
/// Damages one stored record at a time. The game has to reach play and be fit for it, keep an unreadable text, and
/// leave alone the records that do not depend on the damaged one.
/// </summary>
public sealed class SaveTrial
{
    private const string Common = "common_component_";
    private const string Place = "*";
    private const int FramesPerSecond = 10;

    // What may change with a record, by the ends of the keys; Place stands for the records of the played location.
    private static readonly (string Damaged, string[] Dependants)[] Dependencies =
    [
        ("_player", ["work_controller", "quest_manager", "realty_controller", Place]),
        ("work_controller", ["_player", "quest_manager", "realty_controller", Place]),
        ("quest_manager", ["_player", "work_controller", "realty_controller", Place]),
        ("realty_controller", ["_player"]),
        ("house_manager", ["quest_manager", "realty_controller", "interior_placer_items_manager"]),
        ("items_manager", ["quest_manager", "realty_controller"]),
        ("outside_space_manager", ["grass_manager", "realty_controller"]),
    ];

    private readonly Records _saved;
    /// <summary>
    /// What the records hold after an undamaged start. Changes that loading and arriving make by
    /// themselves are in here, and so are not blamed on the damage.
    /// </summary>
    private readonly Records _undisturbed;
    private readonly string _place;

    private SaveTrial(bool atJob)
    {
        using (var game = Headless.NewGame(seed: 3))
        {
            // The tuple is filled from left to right: the location has to be read while the game
            // still runs, and the entries once it is closed.
            LeadACareer(game, atJob);
            (_place, _saved) = (PlayerCareer.CurrentLocation?.Name ?? "", game.Close().Saves.Entries);
        }

        using var again = Start(_saved);
        _undisturbed = again.Saves.ReadAll();
    }

    /// <summary>Tries those of the numbered cases that are chosen, in a house of the player's and at a job.</summary>
    public static Findings Run(Func<Damage, int, bool> isChosen)
    {
        Findings findings = new();
        // The sequence is lazy, so the second career is played only when the first one's cases are
        // done. The number passed to isChosen starts again at 0 for the second.
        foreach (var trial in ((bool[])[false, true]).Select(atJob => new SaveTrial(atJob)))
        {
            foreach (var damage in trial.Cases().Where(isChosen))
            {
                findings.Count("damaged records");
                findings.Attempt($"in {trial._place}, {damage.Key}: {damage.How}", () => trial.Try(damage, findings));
            }
        }

        return findings;
    }

    private static void LeadACareer(Headless game, bool atJob)
    {
        HardCurrency.Instance.Earn(1234);
        HardCurrency.Instance.Grant(4321);
        game.MoveInto("cabin");
        if (atJob)
            game.StartJob(ModelsData.WorkLocationsTemplates["studio_first_home"]);

        // Each thing is put half a unit above the one before, at 0.5, 1, 1.5 and 2 over the middle
        // of the floor, so that no two share a spot.
        var middle = FloorOf(Rooms[0]).Center;
        foreach (var id in (string[])["paint_sky", "oak_stool", "painting_sea", "enamel_pendant"])
            Put(id, Rooms[0], middle += Direction.Up * 0.5f);
        Put("bird_bath", room: null, Level.Player.Owner.Position + Direction.Right * 2);
        game.Play(4);
        Tidy(2);
    }

    /// <summary>
    /// The undisturbed start and the damaged ones both come through here, which makes their records
    /// comparable. The medium is given a new dictionary, so that the saved one stays as it was for
    /// the next case.
    /// </summary>
    private static Headless Start(Records records)
    {
        var saves = new MemoryMedium();
        saves.Write(records.ToDictionary(record => record.Key, object? (record) => record.Value));
        var game = Headless.Launch(new Platform { Saves = saves });
        game.FramesPerSecond = FramesPerSecond;
        return game.OrShutDown(game.Arrive).Step();
    }

    private static void RequireFitForPlay(Headless game)
    {
        var wallet = HardCurrency.Instance;
        TrialException.Unless(
            wallet.GetMoneyAmount() >= 0 && wallet.GetPurchaseMoneyAmount() >= 0, "the player is in debt");
        // A year is 31,536,000 seconds. A damaged time such as 2000000000 would mean a wait of
        // some 63 years, and fails if the game takes it over.
        TrialException.Unless(
            PlayerCareer.Work.GetLeftSecondsToSpawn() < TimeSpan.FromDays(365).TotalSeconds, "no offer will ever come");
        TrialException.Unless(AllHouses[0].IsPlayerOwner(), "the player has no home");
        if (PlayerCareer.CurrentQuest is { } quest)
        {
            TrialException.Unless(
                quest.GetTotalProgress() is >= 0 and <= 1 && quest.GetCurrentRewardPrice() >= 0, "the pay is absurd");
        }

        foreach (var tool in (string[])["Mop", "PaintRoller", "PuttyKnife"])
        {
            EventBus.Instance.Publish(Topic.InventoryEvents, $"Select{tool}");
            // No frame is stepped in between, so the request has to take effect while it is being
            // published.
            var held = Level.Player.PlayerEquipmentViewController.CurrentItemController;
            TrialException.Unless(held?.GetType().Name == $"{tool}ItemController", $"the player has no {tool}");
        }

        WayOut.Prove(game);
        var pda = new Pda(new Controls(() => game.Step()));
        foreach (var tab in Enum.GetValues<SelectedPdaCategory>())
            pda.Open(tab);
    }

    // Other locations' records are not read before the player goes there.
    private IEnumerable<Damage> Cases() =>
        from record in _saved.OrderBy(record => record.Key, StringComparer.Ordinal)
        where IsOfPlace(record.Key) || record.Key.StartsWith(Common) || !record.Key.EndsWith("_manager")
        from damage in Damage.AllOf(record.Key, $"{record.Value}")
        select damage;

    /// <summary>
    /// The underscore belongs to the test: without it, a location whose name begins with this one's
    /// would match too.
    /// </summary>
    private bool IsOfPlace(string key) => key.StartsWith($"{_place}_", StringComparison.Ordinal);

    private void Try(Damage damage, Findings findings)
    {
        using var game = Start(new Records(_saved) { [damage.Key] = damage.Text });
        // Read straight after the start, at the same point as the undisturbed records and before
        // the checks below play on.
        var stored = game.Saves.ReadAll();
        game.TakeErrors();
        // Only logged exceptions fail the case here. The test of Message tells a found entry from
        // the default that stands for none.
        if (game.Logged.FirstOrDefault(entry => entry.Kind == LogKind.Exception) is { Message: not null } thrown)
            throw new TrialException($"{thrown.Message}\n{thrown.StackTrace}");

        var isKept = damage.Text.Equals(stored.GetValueOrDefault(StoredRecord.DamagedPrefix + damage.Key));
        findings.Count("kept aside", isKept ? 1 : 0);
        // An unreadable text may lie under the damaged prefix or still under its own key; it is
        // lost only when neither holds it unchanged.
        TrialException.Unless(
            isKept || !damage.IsUnreadable || damage.Text.Equals(stored.GetValueOrDefault(damage.Key)),
            "the unreadable text is lost");
        // A record that has vanished counts as changed, but one that is new does not, as only the
        // undisturbed keys are gone through.
        var disturbed = _undisturbed.Keys
            .Where(key => !MayChange(key, damage.Key) && !_undisturbed[key].Equals(stored.GetValueOrDefault(key)));
        TrialException.Unless(!disturbed.Any(), $"{string.Join(" and ", disturbed)} changed too");

        RequireFitForPlay(game);
        // The way home loads a location once more, which has to work from the repaired state as
        // well.
        GoTo(AllHouses[0]);
        game.Arrive();
    }

    /// <summary>
    /// Rows are matched by the key's end, so a key ending in "interior_placer_items_manager" falls
    /// under "items_manager". Dependants are not followed further: damage to "realty_controller"
    /// excuses "_player", but not what "_player" would excuse. A dependant also has to be a common
    /// record or one of the played location, so a change to another location's record is reported.
    /// </summary>
    private bool MayChange(string key, string damaged) => key == damaged || Dependencies
        .Where(record => damaged.EndsWith(record.Damaged)).SelectMany(record => record.Dependants)
        .Any(end => end == Place
            ? IsOfPlace(key) && _saved[$"{Common}quest_manager"] is not ""
            : key.EndsWith(end) && (IsOfPlace(key) || key.StartsWith(Common)));
}
