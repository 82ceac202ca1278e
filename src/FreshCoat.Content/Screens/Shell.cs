/*
 * Registers the builders of screens, panels and dialogs under template names, and builds the root
 * object that holds the dialog layer. Register stores only factories, so no widget tree is made
 * until a template's factory runs. Add puts the shared path prefix before each name and gives the
 * built root that same name.
 */
using FreshCoat.Content.Screens.Dialogs;
using FreshCoat.Content.Screens.Kit;
using FreshCoat.Content.Screens.Pda;
using FreshCoat.Engine.Ui;
using FreshCoat.Game.Career.Screens;
using FreshCoat.Game.Framework.Ui;
using static FreshCoat.Content.Screens.Kit.Widgets;

namespace FreshCoat.Content.Screens;

/// <summary>The UI root of the first scene, and the screens, panels and dialogs that are not part of the HUD.</summary>
public static class Shell
{
    // Dialogs that are opened without a depth of their own still have to cover the screen.
    private const int DialogsDepth = 1000;

    /// <summary>
    /// Each builder takes no arguments and returns its root widget. The strings are the keys of the
    /// templates, so renaming one also means changing whatever asks for it.
    /// </summary>
    public static void Register()
    {
        Add("MainLoadingPauseScreenView", FirstScreen);
        Add("FullScreenText", FullScreenText);
        Add("WarningDialogView", CommonDialogs.Warning);
        Add("ConfirmDialogView", CommonDialogs.Confirm);
        Add("ErrorsLogPanel", CommonDialogs.ErrorsLog);
        Add("TutorialDialogView", HelpCard.Build);
        Add("Loader", LoaderPanel.Build);
        Add("PlayerPdaPanel", Tablet.Build);
        Add("SettingsView", SettingsPage.Build);
        Add("RealtyView", ListPages.Houses);
        Add("RealtyItemView", ListPages.HouseRow);
        Add("WorkQuestsView", ListPages.Jobs);
        Add("WorkQuestItemView", ListPages.JobRow);
        Add("HouseInteractionDialogView", OfferDialogs.House);
        Add("WorkInteractionDialogView", OfferDialogs.Job);
        Add("LeavingWorkDialogView", OfferDialogs.LeaveJob);
        Add("PlayerRealtyHelperDialogView", ServicesDialog.Build);
    }

    /// <summary>
    /// The dialog layer is a child of this root, so it outlives scene loads together with it. The
    /// caller gets the finished object and has to place it.
    /// </summary>
    public static SceneObject UiRoot()
    {
        var dialogs = Layer("Dialogs").Set(layer => layer.Depth = DialogsDepth);
        var root = Node("UiRoot", new UiRoot()).Holding(dialogs);
        root.Owner.SurvivesLoads = true;
        return root.With(new UiScreenController { DialogsRoot = dialogs.Owner }).Owner;
    }

    /// <summary>
    /// Named runs after the builder and replaces the name given there: the tablet's root is built
    /// as "Pda" but comes out as "PlayerPdaPanel".
    /// </summary>
    private static void Add(string name, Func<Widget> build) =>
        Assets.AddTemplate($"Templates/{name}", () => build().Named(name).Owner);

    /// <summary>
    /// Tooltips is listed after Panels so that it lies over them.
    /// </summary>
    private static Widget FirstScreen() =>
        Layer("Screen", Layer("Panels").As(out var panels), Layer("Tooltips").As(out var tooltips)).As(out var screen)
            .With(new UiMainLoadingPauseDialogView
            {
                MainRoot = screen.Owner,
                PanelsRoot = panels.Owner,
                TooltipsRoot = tooltips.Owner,
            });

    /// <summary>
    /// The inner As sets text before the controller's initializer reads it.
    /// </summary>
    private static Widget FullScreenText() =>
        Layer("Panel", Title().OverWorld().Stretched(Space.Huge).As(out var text)).As(out var panel)
            .With(new FullScreenTextController { MainRoot = panel.Owner, Text = text });
}
