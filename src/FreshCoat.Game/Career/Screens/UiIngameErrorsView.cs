/*
 * Steps through the errors that GameErrorsManager has collected, one at a time. The next and
 * previous buttons go through Turn, which moves the index and then has RefreshErrorInfo rewrite
 * the labels from the manager's list. The count on screen is therefore as recent as the last
 * refresh.
 */
using FreshCoat.Engine.Localization;
using FreshCoat.Engine.Ui;
using FreshCoat.Game.Framework.Ui;
using FreshCoat.Game.Framework.Util;

namespace FreshCoat.Game.Career.Screens;

/// <summary>Pages through the errors of this run.</summary>
public sealed class UiIngameErrorsView : UiBaseDialogView
{
    /// <summary>
    /// Zero-based index into Errors; the label shows it plus one.
    /// </summary>
    private int _currentErrorId;

    public required SceneObject CloseWindowButton { get; init; }

    public required SceneObject NextErrorButton { get; init; }

    public required SceneObject PrevErrorButton { get; init; }

    public required Label ErrorsCount { get; init; }

    public required Label CurrentError { get; init; }

    public required Label CurrentErrorType { get; init; }

    public required Label CurrentErrorDescription { get; init; }

    private static IReadOnlyList<GameErrorData> Errors => GameErrorsManager.Instance.GameErrors;

    public void RefreshErrorInfo()
    {
        if (Errors.Count == 0)
        {
            ErrorsCount.Text = CurrentError.Text = CurrentErrorDescription.Text = "";
            CurrentErrorType.Key = "ui-no_errors";
            return;
        }

        ErrorsCount.Text = $"{Translations.Get("ui-errors_count")}: {Errors.Count}";
        CurrentError.Text = $"{Translations.Get("ui-current_error")}: {_currentErrorId + 1}";
        CurrentErrorType.Text = Errors[_currentErrorId].Condition;
        CurrentErrorDescription.Text = Errors[_currentErrorId].StackTrace;
    }

    public void OnNextErrorClicked() => Turn(1);

    public void OnPrevErrorClicked() => Turn(-1);

    public void OnCloseClicked() => Close();

    protected override void OnInitialize(ShowParameters? parameters)
    {
        Touchable.On(NextErrorButton).Clicked += OnNextErrorClicked;
        Touchable.On(PrevErrorButton).Clicked += OnPrevErrorClicked;
        Touchable.On(CloseWindowButton).Clicked += OnCloseClicked;
        RefreshErrorInfo();
    }

    private void Turn(int pages)
    {
        // Adding the count before the remainder keeps the index from going negative: with 3
        // errors, going back from 0 gives (0 - 1 + 3) % 3 = 2, the last error. An empty list is
        // skipped, since the remainder would divide by zero.
        if (Errors.Count > 0)
            _currentErrorId = (_currentErrorId + pages + Errors.Count) % Errors.Count;
        RefreshErrorInfo();
    }
}
