/*
 * Shows one job offer as a row and opens its dialog when clicked. SetLocationModel stores the job
 * and fills the labels from it.
 */
using FreshCoat.Engine.Ui;
using FreshCoat.Game.Career.Work;
using FreshCoat.Game.Framework.Ui;
using FreshCoat.Game.Publisher;

namespace FreshCoat.Game.Career.Screens;

/// <summary>A job offer in the PDA's list.</summary>
public sealed class UiWorkLocationItemView : UiBaseWidgetView
{
    public required JobSummary Summary { get; init; }

    public required Label OwnerNameLabel { get; init; }

    public required Label RewardLabel { get; init; }

    public WorkLocationController? Job { get; private set; }

    public void SetLocationModel(WorkLocationController job)
    {
        Job = job;
        Summary.Show(job.GetTemplate());
        OwnerNameLabel.Text = job.GetOwnerLocalizedName();
        RewardLabel.Text = $"+{job.QuestTemplate.FullRewardPrice}$";
    }

    /// <summary>
    /// Attached once; OnClicked reads Job at the time of the click, so a row that is given another
    /// job offers the new one.
    /// </summary>
    protected override void OnInitialize() => Touchable.On(Owner).Clicked += OnClicked;

    private void OnClicked()
    {
        ADSS.Ins.ShowCustomAd();
        if (Job is not null)
            CareerDialogs.OfferWork(Job);
    }
}
