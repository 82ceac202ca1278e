/*
 * Looks up the platform's vibrator afresh on each call, so a changed setting counts from the next
 * one; without a vibrator the calls do nothing.
 */
using FreshCoat.Game.Framework.Settings;

namespace FreshCoat.Game.Framework.Util;

/// <summary>Vibrates the device, when it can and the player has not switched that off.</summary>
public static class VibratorWrapper
{
    /// <summary>
    /// While no settings manager exists, the pattern does not match and vibration stays allowed.
    /// </summary>
    private static IVibrator? Vibrator =>
        Singleton<SettingsManager>.Existing is { CurrentPreset.DisableVibrate: true }
            ? null
            : Runtime.Current.Platform.Vibrator;

    public static bool HasVibrator() => Vibrator is not null;

    public static void Vibrate(float seconds) => Vibrate(FloatToLongTime(seconds));

    public static void Vibrate(long milliseconds) => Vibrator?.Vibrate(milliseconds);

    public static void Vibrate(float[] pattern, int repeat) =>
        Vibrate(Array.ConvertAll(pattern, FloatToLongTime), repeat);

    public static void Vibrate(long[] pattern, int repeat) => Vibrator?.Vibrate(pattern, repeat);

    public static void Cancel() => Vibrator?.Cancel();

    /// <summary>
    /// The cast drops any fraction of a millisecond: 0.25 gives 250, 0.0004 gives 0.
    /// </summary>
    public static long FloatToLongTime(float seconds) => (long)(seconds * 1000);
}
