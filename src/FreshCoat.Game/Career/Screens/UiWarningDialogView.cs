/*
 * Offers a message dialog and a yes-or-no version of it, both of which report the answer as a
 * close code. The base Fill wires the cancel button and sets the labels, and the confirm dialog
 * adds its second button to that.
 */
using FreshCoat.Engine.Ui;
using FreshCoat.Game.Framework.Ui;

namespace FreshCoat.Game.Career.Screens;

/// <summary>A message with one button.</summary>
public class UiWarningDialogView : UiAnimatedDialogView
{
    public required SceneObject CancelButton { get; init; }

    public required Label TitleLabel { get; init; }

    public required Label WarningText { get; init; }

    public void CancelButtonClicked() => StartAnimatedClose(CloseCodes.Cancel);

    protected override void Fill(ShowParameters parameters)
    {
        Touchable.On(CancelButton).SetClick(CancelButtonClicked);
        Apply(WarningText, ShowParameters.Text, ShowParameters.LocalizedText);
        Apply(TitleLabel, ShowParameters.Title, ShowParameters.LocalizedTitle);

        void Apply(Label label, string keyParameter, string textParameter)
        {
            // Finished text wins over a translation key when both are given, and with neither the
            // label is left as it was. LocalizedText goes to Text as it is, while
            // ShowParameters.Text holds a key.
            if (parameters.ContainsKey(textParameter))
                label.Text = parameters.Find<string>(textParameter) ?? "";
            else if (parameters.ContainsKey(keyParameter))
                label.Key = parameters.Find<string>(keyParameter) ?? "";
        }
    }
}

/// <summary>A question that is answered with yes or no.</summary>
public sealed class UiConfirmDialogView : UiWarningDialogView
{
    public required SceneObject ConfirmButton { get; init; }

    public void YesButtonClicked() => StartAnimatedClose(CloseCodes.Confirm);

    protected override void Fill(ShowParameters parameters)
    {
        base.Fill(parameters);
        Touchable.On(ConfirmButton).SetClick(YesButtonClicked);
    }
}
