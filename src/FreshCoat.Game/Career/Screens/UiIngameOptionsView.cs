/*
 * Turns clicks on six linked buttons into actions: ButtonClicked compares the button with each
 * property and calls the matching method. Saving, respawning and opening the errors log close this
 * menu afterwards, while the options dialog opens with the menu left as it is. Saving and
 * respawning are requested through the event bus, so the work itself is done by the subscribers.
 */
using FreshCoat.Engine.Localization;
using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.Framework.Persistence;
using FreshCoat.Game.Framework.Ui;

namespace FreshCoat.Game.Career.Screens;

/// <summary>A menu to save the game and to reach the errors log.</summary>
public sealed class UiIngameOptionsView : UiBaseDialogView, IUiButtonLinkedView
{
    public required UiButtonController CloseWindowButton { get; init; }

    public required UiButtonController SaveButton { get; init; }

    public required UiButtonController ErrorsButton { get; init; }

    public required UiButtonController OptionsButton { get; init; }

    public required UiButtonController ExitButton { get; init; }

    public required UiButtonController RespawnButton { get; init; }

    public void ButtonClicked(UiButtonController button)
    {
        if (button == CloseWindowButton)
            CloseWindow();
        else if (button == ErrorsButton)
            ShowErrorsLog();
        else if (button == SaveButton)
            SaveGame();
        else if (button == OptionsButton)
            ShowOptionsDialog();
        else if (button == ExitButton)
            ShowExitGameDialog();
        else if (button == RespawnButton)
            RespawnPlayer();
    }

    public void CloseWindow() => Close();

    public void ShowErrorsLog()
    {
        DisplayManager.Instance.ShowDialogView("ErrorsLogPanel");
        Close();
    }

    public void SaveGame()
    {
        UiEventsBroadcaster.Instance.Publish(
            new UiShowNotificationMessage("ShowPlayerNotification", Translations.Get("ui-game_saved"), showTime: 1));
        // The message carries the SaveGameSync name on the SaveGame topic; nothing is written to
        // storage in this method.
        EventBus.Instance.Publish(Topic.SaveGame, SaveLoadManager.SaveGameSync);
        Close();
    }

    public void ShowOptionsDialog() => DisplayManager.Instance.ShowDialogView("MainMenuOptionsDialog");

    /// <summary>There is no such dialog; the game is left by closing its window.</summary>
    public void ShowExitGameDialog() { }

    public void RespawnPlayer()
    {
        EventBus.Instance.Publish(Topic.PlayerEvents, "Respawn");
        Close();
    }

    public void ExitFromGame()
    {
        // The save is published ahead of the quit request, so that the request to stop does not
        // overtake it.
        EventBus.Instance.Publish(Topic.SaveGame, SaveLoadManager.SaveGameSync);
        Runtime.Current.RequestQuit();
    }

    /// <summary>
    /// A new button needs an entry here as well as a branch in ButtonClicked.
    /// </summary>
    protected override void OnInitialize(ShowParameters? parameters) =>
        this.Link(CloseWindowButton, SaveButton, ErrorsButton, OptionsButton, ExitButton, RespawnButton);
}
