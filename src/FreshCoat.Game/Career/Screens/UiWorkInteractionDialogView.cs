/*
 * Describes a job, shows the variant picked by the parameters, and closes with CloseCodes.GoToWork
 * when the player accepts, leaving the journey to the opener.
 */
using FreshCoat.Game.Career.Work;
using FreshCoat.Game.Framework.Ui;

namespace FreshCoat.Game.Career.Screens;

/// <summary>Whether the job dialog lets the player set out.</summary>
public enum WorkInteractionDialogType { Ok, MoneyRequirement }

/// <summary>Describes a job and offers to go there.</summary>
public sealed class UiWorkInteractionDialogView : UiCareerDialogView
{
    public required JobSummary Summary { get; init; }

    public required IReadOnlyDictionary<WorkInteractionDialogType, SceneObject> Variants { get; init; }

    public required SceneObject GoToWorkButton { get; init; }

    protected override void Fill(ShowParameters parameters)
    {
        base.Fill(parameters);
        ShowVariant(Variants, parameters);
        CloseOnClick(GoToWorkButton, CloseCodes.GoToWork);
        // The job travels under the HouseController key. If it is missing or of another type, the
        // summary is not filled.
        if (parameters.Find<WorkLocationController>(ShowParameters.HouseController) is { } job)
            Summary.Show(job.GetTemplate());
    }
}
