using FreshCoat.Game.Career.Screens;
using FreshCoat.Game.Framework.Ui;
using FreshCoat.Game.Player.Tools;

namespace FreshCoat.Game.Player.Controllers;

/// <summary>The PDA model in the hands; it owns the PDA's panel and keeps it between uses.</summary>
public sealed class PlayerPdaController : ToolBaseController
{
    private UiBasePanelView? _pdaUi;

    public void ActivateUi()
    {
        if (_pdaUi.IsAlive())
            _pdaUi.Show();
        else
            _pdaUi = DisplayManager.Instance.ShowPanelView("PlayerPdaPanel");
    }

    public void DeactivateUi() => _pdaUi.OrNull()?.Hide();

    public void DestroyUi()
    {
        // Hiding is what gives the world's camera back.
        DeactivateUi();
        _pdaUi.OrNull()?.ManualDestroy();
        _pdaUi = null;
    }

    public void SwitchToSettingsTab() => (_pdaUi.OrNull() as UiPlayerPdaPanel)?.SwitchTab("settings");
}
