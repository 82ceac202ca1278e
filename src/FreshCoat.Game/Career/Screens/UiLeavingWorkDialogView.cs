/*
 * Fills the dialog from the current job in PlayerCareer each time it is given its parameters. A
 * click on the leave button closes it with CloseCodes.LeaveWork, which tells the opener what was
 * chosen.
 */
using FreshCoat.Engine.Localization;
using FreshCoat.Engine.Ui;
using FreshCoat.Game.Framework.Ui;

namespace FreshCoat.Game.Career.Screens;

/// <summary>Shows what leaving the job would pay now; it is the opener who pays and travels.</summary>
public sealed class UiLeavingWorkDialogView : UiCareerDialogView
{
    public required Label PlaceNameLabel { get; init; }

    public required Label ResultLabel { get; init; }

    public required UiCurrentWorkProgressWidget Progress { get; init; }

    public required SceneObject LeaveButton { get; init; }

    protected override void Fill(ShowParameters parameters)
    {
        base.Fill(parameters);
        CloseOnClick(LeaveButton, CloseCodes.LeaveWork);
        var quest = PlayerCareer.CurrentQuest;
        PlaceNameLabel.Key = PlayerCareer.Work.GetCurrentWorkLocation()?.GetTemplate().LocalizedName;
        // Without a current quest the reward falls back to 0, so the text ends in "0$".
        ResultLabel.Text = $"{Translations.Get("if_you_will_leave_work")} {quest?.GetCurrentRewardPrice() ?? 0}$";
        Progress.RefreshView();
    }
}
