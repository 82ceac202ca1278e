using System.Text.Json.Nodes;
using FreshCoat.Game.Career.Locations;
using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.Framework.Util;
using FreshCoat.Game.Items.Templates;

namespace FreshCoat.Game.Career.Work;

/// <summary>The job offers, which are drawn anew every four hours, and the job that the player is doing.</summary>
public sealed class PlayerWorkController(PlayerCurrentLocationManager locationManager)
    : CareerRecord("work_controller")
{
    public const double WorkCooldownSeconds = 4 * 60 * 60;

    /// <summary>Published on the work topic after every draw.</summary>
    public const string NewWorkGenerated = "new_work_generated";

    /// <summary>The full rewards of one draw's offers add up to no more than a budget between these two.</summary>
    public const int SmallestBudget = 1800, LargestBudget = 2199;

    // A clock that was set back delays the offers; a date more than a year ahead can only be wrong.
    private const double LongestWaitSeconds = 365 * 24 * 60 * 60;

    private List<WorkLocationController> _offers = [];
    private WorkLocationController? _currentJob;
    private DateTime _spawnTime;

    public bool IsOnWorkNow() => _currentJob is not null;

    public WorkLocationController? GetCurrentWorkLocation() => _currentJob;

    public IReadOnlyList<WorkLocationController> GetAvailableWorkLocations() => _offers;

    public double GetLeftSecondsToSpawn() => WorkCooldownSeconds - (Clock.UtcNow - _spawnTime).TotalSeconds;

    /// <summary>Draws jobs by their chance, each at most once, and keeps those that fit the budget.</summary>
    public static List<WorkLocationTemplate> DrawOffers(int budget)
    {
        WeightedList<WorkLocationTemplate> candidates = [];
        foreach (var template in ModelsData.WorkLocationsTemplates.Values)
            candidates.Add(template, template.RollChance);

        List<WorkLocationTemplate> drawn = [];
        while (budget > 0 && candidates.GetRandom(remove: true) is { } template)
        {
            var reward = ModelsData.QuestTemplates[template.WorkQuest].FullRewardPrice;
            if (reward > budget)
                continue;
            drawn.Add(template);
            budget -= reward;
        }

        return drawn;
    }

    public void GenerateNewWorkLocations()
    {
        _spawnTime = Clock.UtcNow;
        _offers = DrawOffers(Chance.Whole(SmallestBudget, LargestBudget))
            .ConvertAll(template => new WorkLocationController(template, this));
        SetDirty(true);
        EventBus.Instance.Publish(Topic.PlayerWorkEvents, NewWorkGenerated);
    }

    /// <summary>Offers follow the wall clock, not the frames' time.</summary>
    public void ManualUpdate(float deltaTime)
    {
        if (GetLeftSecondsToSpawn() <= 0)
            GenerateNewWorkLocations();
    }

    /// <summary>The job that was current until now leaves the offers.</summary>
    public void SetCurrentWorkLocation(WorkLocationController? job)
    {
        // After a restore the current job and its offer are two objects, hence the comparison of their records.
        if (_currentJob?.GetSaveModel() is { } finished)
        {
            _offers.RemoveAll(offer => offer.GetSaveModel() == finished);
            SetDirty(true);
        }

        _currentJob = job;
    }

    public void RestoreFromSaveData()
    {
        if (TryRestoreFromModel())
            return;

        _currentJob = null;
        GenerateNewWorkLocations();
    }

    /// <summary>False when there is no sound record. Jobs that the game no longer has are dropped.</summary>
    public bool TryRestoreFromModel()
    {
        if (Saver.Read(this, PlayerWorkSaveModel.Read) is not { } record)
            return false;

        _currentJob = Restored(record.CurrentWorkLocation);
        _spawnTime = record.LastWorkGeneration ?? DateTime.MinValue;
        if (GetLeftSecondsToSpawn() is < 0 or > LongestWaitSeconds)
            GenerateNewWorkLocations();
        else
            _offers = [.. record.AvailableWorkLocations.Select(Restored).OfType<WorkLocationController>()];
        return true;
    }

    internal void GoTo(WorkLocationController job) => locationManager.GoToWorkLocation(job);

    protected override JsonObject GetRecord() =>
        new PlayerWorkSaveModel(_currentJob?.GetSaveModel(), _offers.ConvertAll(job => job.GetSaveModel()), _spawnTime)
            .GetSerializedJson();

    private WorkLocationController? Restored(WorkLocationSaveModel? record) =>
        record is not null
        && ModelsData.WorkLocationsTemplates.TryGetValue(record.LocationTemplateName, out var template)
            ? new WorkLocationController(template, this, record.OwnerNameLocalized, record.OwnerSurnameLocalized)
            : null;
}
