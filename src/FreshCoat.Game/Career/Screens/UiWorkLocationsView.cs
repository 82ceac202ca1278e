using FreshCoat.Engine.Ui;
using FreshCoat.Game.Career.Work;
using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.Framework.Ui;
using FreshCoat.Game.Items.Templates;

namespace FreshCoat.Game.Career.Screens;

/// <summary>The PDA's work tab: the current job, or else the offers, or else the time until new ones.</summary>
public sealed class UiWorkLocationsView : UiBaseWidgetView, ISubscriber
{
    private readonly List<WorkLocationController> _offers = [];

    public required EndlessScrollListWrapper ScrollList { get; init; }

    /// <summary>The node that holds the list and all that goes with it.</summary>
    public required SceneObject ListRoot { get; init; }

    public required UiCurrentWorkView CurrentWorkView { get; init; }

    public required UiWorkEmptyPlaceholderView Placeholder { get; init; }

    public void UpdateCurrentView()
    {
        _offers.Clear();
        _offers.AddRange(PlayerCareer.Work.GetAvailableWorkLocations());
        ScrollList.SizeChanged();

        var job = PlayerCareer.Work.GetCurrentWorkLocation();
        ListRoot.Active = job is null && _offers.Count > 0;
        Placeholder.SetEnabled(job is null && _offers.Count == 0);
        CurrentWorkView.SetEnabled(job is not null);
        if (job is null)
            return;
        CurrentWorkView.SetWorkLocation(job);
        CurrentWorkView.UpdateView();
    }

    public void ReceiveMessage(BaseEventBusMessage message)
    {
        if (message.MessageName == PlayerWorkController.NewWorkGenerated)
            UpdateCurrentView();
    }

    protected override void OnInitialize()
    {
        ScrollList.Initialize();
        ScrollList.SetAdapter(new UiWorkItemsListAdapter(_offers));
        CurrentWorkView.Initialize();
        Placeholder.Initialize();
    }

    protected override void OnWidgetEnable()
    {
        UpdateCurrentView();
        EventBus.Instance.Subscribe(Topic.PlayerWorkEvents, this);
    }

    protected override void OnWidgetDisable() => EventBus.Instance.Unsubscribe(Topic.PlayerWorkEvents, this);

    protected override void OnDestroyed() => OnWidgetDisable();

    protected override void OnRefreshView() => UpdateCurrentView();
}

/// <summary>Shows job offers in the rows of a recycled list.</summary>
public sealed class UiWorkItemsListAdapter(IReadOnlyList<WorkLocationController> offers)
    : EndlessScrollListAdapter<WorkLocationController, UiWorkLocationItemView>(
        "WorkQuestItemView", offers, static (row, job) => row.SetLocationModel(job));

/// <summary>The picture, name and description of a job's place, wherever a job is shown.</summary>
public sealed record JobSummary(Sprite Icon, Label NameLabel, Label DescriptionLabel)
{
    public void Show(WorkLocationTemplate place)
    {
        Icon.IsOn = place.IconName != "";
        if (Icon.IsOn)
            GameHelper.SetSprite(Icon, place.IconName);
        (NameLabel.Key, DescriptionLabel.Key) = (place.LocalizedName, place.LocalizedDescription);
    }
}
