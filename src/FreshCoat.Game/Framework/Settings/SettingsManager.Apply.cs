/*
 * Pushes the current preset's values out to the sound manager, the display, the played level and
 * the player.
 */
using FreshCoat.Game.Framework.Audio;
using FreshCoat.Game.Framework.Flow;
using FreshCoat.Game.Framework.Ui;
using FreshCoat.Game.Player.View;

namespace FreshCoat.Game.Framework.Settings;

public sealed partial class SettingsManager
{
    public void ApplySettingsInGameLevel()
    {
        // Without a played level that has a player this passes null, and only the settings that
        // need no player are applied.
        ApplyGraphicsSettings(LevelManager.Played is { HasPlayer: true } level ? level.Player : null);
        ApplyVolumes();
    }

    public void ApplyVolumes()
    {
        SoundManager.Instance.SetCommonFxVolume(CurrentPreset.MuteSounds ? 0 : 1);
        SoundManager.Instance.SetCommonMusicVolume(CurrentPreset.MuteMusic ? 0 : 1);
    }

    public void ApplyGraphicsSettings(PlayerViewController? player)
    {
        var (graphics, display) = (CurrentPreset.GraphicsSettings, Display.Current);
        display.Shadows = graphics.Shadows;
        display.TextureReduction = graphics.MasterTextureLimit;
        display.FrameRateCap = graphics.UseFpsLimit ? 30 : 60;
        display.RenderScale = graphics.UseFullScreenRes ? 1 : 0.5f;
        // Must follow the line that sets RenderScale, since it uses the new value: a height of
        // 1080 at scale 0.5 gives 540.
        DisplayManager.Instance.UpdateUiPixelSizeAdjustement((int)(display.Height * display.RenderScale));
        LevelManager.Played?.EnvironmentManager.SetGrassSettings(graphics.GrassAmount);

        // The rendering mode and the sensitivity are set on the player's own controllers, so they
        // need a call with a player.
        if (player is null)
            return;
        player.PlayerCameraFxController.SetRenderingMode(graphics.UseDeferredRendering);
        player.PlayerMovementController.SensivityMult = CurrentPreset.ControlSensivity;
    }
}
