using FreshCoat.Game.Framework.Events;

namespace FreshCoat.Game.Player.Hud;

/// <summary>How much of the HUD beside the controls is shown.</summary>
public enum CommonHudMode { Off, OptionsOnly, OptionsAndLog, Full }

/// <summary>Whose controls the HUD shows.</summary>
public enum ControlsHudMode { Off, Character }

/// <summary>Sends and reads mode changes, each of which is named after its enumeration.</summary>
public static class HudModes
{
    public static void Announce<TMode>(TMode mode) where TMode : struct, Enum =>
        UiEventsBroadcaster.Instance.Publish(new UiModeChangeMessage(typeof(TMode).Name, mode));

    /// <summary>The mode that an event announces, 0 for a value of another type; null for any other event.</summary>
    public static TMode? Read<TMode>(UiEventBase message) where TMode : struct, Enum =>
        message is UiModeChangeMessage change && change.MessageName == typeof(TMode).Name
            ? change.ModeDescription as TMode? ?? default(TMode)
            : null;
}
