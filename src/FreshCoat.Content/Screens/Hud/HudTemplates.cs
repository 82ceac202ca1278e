/*
 * Registers and builds the templates of the screen shown in a played location: the screen itself
 * and the panels for effects, notifications and controls. Each builder makes a layer, takes its
 * owner as the root and attaches a view that refers to the parts inside. The controls panel is
 * assembled from blocks made by HudControls and WorkHud, whose views come back through out
 * variables.
 */
using FreshCoat.Content.Screens.Kit;
using FreshCoat.Content.Screens.Work;
using FreshCoat.Engine.Ui;
using FreshCoat.Game.Player.Hud;
using static FreshCoat.Content.Screens.Kit.Widgets;

namespace FreshCoat.Content.Screens.Hud;

/// <summary>The screen of a played location and its three panels.</summary>
public static class HudTemplates
{
    public static void Register()
    {
        // The paths are the keys of the templates, so they have to match what callers ask for.
        // Builders are passed here, not finished objects.
        Assets.AddTemplate("Templates/GamePlayScreen", GamePlayScreen);
        Assets.AddTemplate("Templates/InfoLogTextPanel", InfoLogTextPanel);
        Assets.AddTemplate("Templates/PlayerControlsPanel", PlayerControlsPanel);
        Assets.AddTemplate("Templates/ScreenEffectsPanel", ScreenEffectsPanel);
    }

    private static SceneObject GamePlayScreen()
    {
        // Tooltips come after the panels and so lie over them.
        var root = Layer(
            nameof(GamePlayScreen), Layer("Panels").As(out var panels), Layer("Tooltips").As(out var tooltips)).Owner;
        return root.With(new GamePlayScreenView
        {
            MainRoot = root,
            PanelsRoot = panels.Owner,
            TooltipsRoot = tooltips.Owner,
        });
    }

    private static SceneObject ScreenEffectsPanel()
    {
        var root = Layer(nameof(ScreenEffectsPanel)).Owner;
        return root.With(new UiScreenEffectsPanel { MainRoot = root });
    }

    private static SceneObject InfoLogTextPanel()
    {
        const float Height = 84;
        // At sets the centre, so half the height, 42, is taken off to bring the card's top edge to
        // Drop - Space.Large, measured from the group at the top of the screen.
        var card = Card(720, Height, radius: Height / 2)
            .Holding(Body().InBold().Stretched(Space.Huge, Space.Tiny, Space.Huge, Space.Tiny).As(out var label))
            .At(0, NotificationWidgetView.Drop - Space.Large - Height / 2);
        var edge = Group("Notification", card).Sized(0, 0).Pinned(Spot.Top);
        var notification = edge.Owner.Add(new NotificationWidgetView
        {
            MainRoot = edge.Owner,
            Label = label,
            Widget = card,
        });

        var root = Layer(nameof(InfoLogTextPanel), edge).Set(layer => layer.Depth = 100).Owner;
        return root.With(new UiInfoLogTextPanel { MainRoot = root, NotificationWidgetView = notification });
    }

    private static SceneObject PlayerControlsPanel()
    {
        // Later blocks lie over earlier ones. Actions has to stay last, because it contains the
        // tool wheel, whose veil should cover the other controls.
        var root = Layer(
            nameof(PlayerControlsPanel),
            HudControls.Common(out var common),
            HudControls.Placing(out var placing),
            WorkHud.Build(out var quests),
            HudControls.Wallet(out var money),
            HudControls.Actions(out var actions)).Owner;
        return root.With(new UiPlayerControlsPanel
        {
            MainRoot = root,
            MoneyWidgetView = money,
            CurrentQuestsView = quests,
            ActionButtons = actions,
            GroundplacedButtons = placing,
            CommonPlayerControlsView = common,
        });
    }
}
