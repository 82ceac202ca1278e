using FreshCoat.Game.Framework.Ui;

namespace FreshCoat.Game.Career.Screens;

/// <summary>An offer about a house or a job, which a tap beside it declines.</summary>
public abstract class UiCareerDialogView : UiAnimatedDialogView
{
    /// <summary>The background, and any button that declines as well.</summary>
    public required IReadOnlyList<SceneObject> ClosingAreas { get; init; }

    /// <summary>Shows only the part of the dialog that belongs to the type it was opened with.</summary>
    protected static void ShowVariant<T>(IReadOnlyDictionary<T, SceneObject> variants, ShowParameters parameters)
        where T : struct, Enum
    {
        foreach (var (type, part) in variants)
            part.Active = type.Equals(parameters.Get<T>(ShowParameters.DialogType));
    }

    protected override void Fill(ShowParameters parameters)
    {
        foreach (var area in ClosingAreas)
            CloseOnClick(area, CloseCodes.Close);
    }
}
