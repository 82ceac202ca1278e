namespace FreshCoat.Game.Framework.Util;

/// <summary>Tests masks of flags.</summary>
public static class BitmaskHelper
{
    /// <summary>Whether the two masks share a bit.</summary>
    public static bool IsSet(int flags, int flag) => (flags & flag) != 0;
}
