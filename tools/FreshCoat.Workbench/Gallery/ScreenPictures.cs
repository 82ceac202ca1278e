/*
 * Walks a new game from the loader through its dialogs and the PDA's tabs to a job, and saves the
 * screenshots as one sheet. Take is a single script in which each step relies on the state the
 * last one left. The pictures gather in a list that is not emptied, so each language needs an
 * instance of its own.
 */
using FreshCoat.Content.Locations.Plans;
using FreshCoat.Game.Career;
using FreshCoat.Game.Career.Screens;
using FreshCoat.Game.Framework.Events;
using FreshCoat.Game.Framework.Flow;
using FreshCoat.Game.Framework.Settings;
using FreshCoat.Game.Framework.Ui;
using FreshCoat.Game.Items.Templates;

namespace FreshCoat.Workbench.Gallery;

/// <summary>Every screen and dialog, on one sheet for each language.</summary>
internal sealed class ScreenPictures(Album album)
{
    private readonly List<(string, PaintedTexture)> _pictures = [];

    private Headless Game => album.Game;

    public void Take(string language)
    {
        Game.PlayUntil(() => Scene.Find<LoaderScreen>() is not null);
        // The language is set before the loader is shown, so that the sheet's first picture is
        // already in it.
        SettingsManager.Instance.CurrentPreset.CurrentLanguage = language;
        SettingsManager.Instance.SaveSettings();
        DisplayManager.Instance.ShowLoader(withControlButtons: true);
        Shoot("loader");
        Game.Tap(Scene.Find<LoaderScreen>()!.StartNewGameButton);
        Shoot("new game");
        Game.CloseDialogs();
        MainGameLogicManager.Instance.ContinueLoadingGame();
        Game.Arrive().Play(6);
        Shoot("help");

        Dialog("services", () => Game.Tap("RealtyHelperButton"));
        Dialog("warning", () => DisplayManager.Instance.ShowWarning("ui-not_enough_money"));
        Dialog("tool wheel", () => Game.Tap("SelectToolButton"));
        var pda = OpenPda();
        Tab("shop", pda.ItemsShopButton);
        Tab("coins", pda.InappShopButton);
        Tab("settings", pda.SettingsViewButton);
        Tab("houses", pda.PropertyViewButton);
        // The offer gets an empty action, as only the dialog's look is wanted.
        Dialog("house", () => CareerDialogs.OfferHouse(Staging.House("villa"), () => { }));
        Tab("jobs", pda.WorkQuestsViewButton);
        // Takes the first job on offer, so the career must have at least one available at this
        // point.
        Dialog("job", () => CareerDialogs.OfferWork(PlayerCareer.Work.GetAvailableWorkLocations()[0]));

        Game.CloseDialogs().StartJob(ModelsData.WorkLocationsTemplates["studio_first_home"]);
        Staging.StandAt(new Vector3(4.3f, FloorPlan.GroundFloorLevel, 0.9f), new Vector3(1, 0.9f, 4));
        Game.Play(2);
        Shoot("at work");
        Dialog("leaving", CareerDialogs.LeaveWork);
        // The panel is opened and looked up again, since the game has moved to the job since the
        // first one was found.
        Tab("current job", OpenPda().WorkQuestsViewButton);
        album.Save($"screens-{language}", _pictures, columns: 4);
    }

    /// <summary>
    /// The panel is searched for only after the game has played on, which gives the event time to
    /// take effect. It has to outlast CloseDialogs, which also runs before each tab is tapped.
    /// </summary>
    private UiPlayerPdaPanel OpenPda()
    {
        EventBus.Instance.Publish(Topic.InventoryEvents, "SelectPda");
        Game.CloseDialogs().Play(1.5f);
        return Scene.Find<UiPlayerPdaPanel>()!;
    }

    private void Tab(string label, UiButtonController button) => Dialog(label, () => Game.Tap(button.Owner));

    /// <summary>
    /// Closing comes first, so that the dialog of the step before does not show in this picture.
    /// </summary>
    private void Dialog(string label, Action open)
    {
        Game.CloseDialogs();
        open();
        Shoot(label);
    }

    /// <summary>
    /// The game plays on a little before the screenshot, so that what was just opened has been
    /// updated and laid out.
    /// </summary>
    private void Shoot(string label)
    {
        Game.Play(1);
        _pictures.Add((label, album.Studio.Screenshot()));
    }
}
