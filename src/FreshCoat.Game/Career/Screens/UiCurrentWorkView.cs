using FreshCoat.Engine.Ui;
using FreshCoat.Game.Career.Work;
using FreshCoat.Game.Framework.Ui;
using FreshCoat.Game.Publisher;

namespace FreshCoat.Game.Career.Screens;

/// <summary>The job that the player is at, how far it has come, and the way home.</summary>
public sealed class UiCurrentWorkView : UiBaseWidgetView, IUiButtonLinkedView
{
    public required JobSummary Summary { get; init; }

    public required UiCurrentWorkProgressWidget Progress { get; init; }

    public required UiButtonController LeaveButton { get; init; }

    public void SetWorkLocation(WorkLocationController job) => Summary.Show(job.GetTemplate());

    public void UpdateView() => Progress.RefreshView();

    public void ButtonClicked(UiButtonController button)
    {
        CareerDialogs.LeaveWork();
        ADSS.Ins.ShowCustomAd();
    }

    protected override void OnInitialize() => LeaveButton.Initialize(this);
}

/// <summary>A bar that shows how much of the current job is done.</summary>
public sealed class UiCurrentWorkProgressWidget : UiBaseWidgetView
{
    public required Sprite FillSprite { get; init; }

    protected override void OnRefreshView() => FillSprite.Fill = PlayerCareer.CurrentQuest?.GetTotalProgress() ?? 0;
}
