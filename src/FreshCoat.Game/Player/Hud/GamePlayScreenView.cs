/*
 * Sets up the HUD of a played location, forwards updates to its panel controllers and tears them
 * down with the effects panel on closing.
 */
using FreshCoat.Game.Framework.Ui;

namespace FreshCoat.Game.Player.Hud;

/// <summary>The screen of a played location, which holds the panels of the HUD.</summary>
public sealed class GamePlayScreenView : UiBaseScreenView
{
    /// <summary>
    /// Starts empty, so an update or a close before initialization loops over nothing.
    /// </summary>
    private UiPanelsControllerBase[] _controllers = [];
    private UiScreenEffectsPanel? _screenEffectsPanel;

    protected override void OnInitialize()
    {
        _controllers =
            [new UiPlayerFullScreenPanelsController(), new UiCommonHudCotroller(), new UiControlsHudController()];
        _screenEffectsPanel = ShowPanelView("ScreenEffectsPanel") as UiScreenEffectsPanel;

        // The starting modes are announced after the controllers are created, since an earlier
        // message would be published before they existed.
        HudModes.Announce(CommonHudMode.Full);
        HudModes.Announce(ControlsHudMode.Character);
        HudModes.Announce(PlayerControlsMode.EmptyHands);
    }

    protected override void OnManualUpdate(float deltaTime)
    {
        foreach (var controller in _controllers)
            controller.ManualUpdate(deltaTime);
    }

    protected override void OnClose()
    {
        foreach (var controller in _controllers)
            controller.ManualDestroy();
        _screenEffectsPanel?.ManualDestroy();
    }
}

/// <summary>The empty overlay above the HUD.</summary>
public sealed class UiScreenEffectsPanel : UiBasePanelView;
