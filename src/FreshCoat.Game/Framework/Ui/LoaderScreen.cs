/*
 * Runs a loading panel with a progress bar, an optional tip and two buttons that break into the
 * load. Each button stops the load through MainGameLogicManager and then opens a dialog; the
 * callback of that dialog either resumes loading or starts a new game. Look hands the tip and the
 * fill from one loader to the next, and is to be set after Initialize, which puts the bar back to
 * 0.
 */
using FreshCoat.Engine.Ui;
using FreshCoat.Game.Career.Screens;
using FreshCoat.Game.Framework.Flow;
using FreshCoat.Game.Framework.Settings;
using FreshCoat.Game.Publisher;

namespace FreshCoat.Game.Framework.Ui;

/// <summary>Shown while a scene loads; the first of a run also offers a new game and a settings reset.</summary>
public sealed class LoaderScreen : UiBasePanelView
{
    public required SceneObject ResetSettingsButton { get; init; }

    public required SceneObject StartNewGameButton { get; init; }

    public required SceneObject LoaderContent { get; init; }

    public required UiProgressBarController LoadingBar { get; init; }

    public void SetProgressBarFillAmount(float fillAmount) => LoadingBar.SetFillAmount(fillAmount, duration: 1);

    /// <summary>
    /// The tip and how full the bar is, for a loader that takes this one's place; the bar then fills.
    /// </summary>
    public (string? Tip, float Fill) Look
    {
        get => (Owner.FindBelow<TipTextController>()?.TipText.Key, LoadingBar.FillSprite.Fill);
        set
        {
            // A null tip, or a loader without a tip widget, leaves the tip as it is.
            if (Owner.FindBelow<TipTextController>() is { } tip && value.Tip is not null)
                tip.TipText.Key = value.Tip;
            // The zero duration makes the bar jump and cancels a running glide, so this must come
            // before the glide to full: given 0.4, the bar jumps to 0.4 and then takes a second to
            // reach 1.
            LoadingBar.SetFillAmount(value.Fill, duration: 0);
            SetProgressBarFillAmount(1);
        }
    }

    public void HideScreen()
    {
        LoaderContent.Active = false;
        LoadingBar.Disable();
        ManualDestroy();
    }

    public void ActivateLoadingControlButtons() => ResetSettingsButton.Active = StartNewGameButton.Active = true;

    public void DeactivateLoadingControlButtons() => ResetSettingsButton.Active = StartNewGameButton.Active = false;

    public void OnStartNewGameClicked()
    {
        InterruptLoading();
        DisplayManager.Instance.ShowDialogView(
            "ConfirmDialogView", ShowParameters.Warning("ui-confirm_delete_progress"), OnStartNewGameDialogClosed);
    }

    public void OnStartNewGameDialogClosed(string closeParam)
    {
        // Loading was stopped before the dialog opened, so a cancel has to start it again.
        if (closeParam == CloseCodes.Confirm)
            StartNewGame();
        else if (closeParam == CloseCodes.Cancel)
            ContinueGameLoading();
    }

    public void OnResetSettingsClicked()
    {
        InterruptLoading();
        // Only the graphics settings of the current preset are reset, and they are saved before
        // the dialog opens, so the reset holds however it is closed.
        SettingsManager.Instance.CurrentPreset.GraphicsSettings.Reset();
        SettingsManager.Instance.SaveSettings();
        DisplayManager.Instance.ShowWarning("ui-settings_were_restored_to_defaults", OnResetSettingsDialogClosed);
    }

    public void OnResetSettingsDialogClosed(string closeParam) => ContinueGameLoading();

    public void StartNewGame() => MainGameLogicManager.Instance.StartNewGame();

    public void ContinueGameLoading() => MainGameLogicManager.Instance.ContinueLoadingGame();

    protected override void OnInitialize(ShowParameters? parameters)
    {
        Touchable.On(ResetSettingsButton).Clicked += OnResetSettingsClicked;
        Touchable.On(StartNewGameButton).Clicked += OnStartNewGameClicked;
        LoadingBar.Initialize();
        LoadingBar.Enable();
        // Null parameters, a missing key and a value that is not a bool all count as false and
        // hide the buttons.
        if (parameters?.Get<bool>(ShowParameters.WithControlButtons) is true)
            ActivateLoadingControlButtons();
        else
            DeactivateLoadingControlButtons();
    }

    private static void InterruptLoading()
    {
        ADSS.Ins.ShowCustomAd();
        MainGameLogicManager.Instance.StopLoading();
    }
}
