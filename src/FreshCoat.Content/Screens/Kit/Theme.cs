namespace FreshCoat.Content.Screens.Kit;

/// <summary>The colours of every screen.</summary>
public static class Theme
{
    /// <summary>Text, and icons on a light ground.</summary>
    public static readonly Color Ink = Color.Hex(0x16324F);

    public static readonly Color FaintInk = Color.Hex(0x5B7289);

    /// <summary>Cards, and whatever stands on the accent.</summary>
    public static readonly Color Paper = Color.White;

    /// <summary>The ground that cards lie on, and wells within them.</summary>
    public static readonly Color Mist = Color.Hex(0xEAF3FA);

    /// <summary>Rules, the tracks of bars, and quiet buttons.</summary>
    public static readonly Color Line = Color.Hex(0xD3E3F0);

    public static readonly Color Accent = Color.Hex(0x2395E6);

    public static readonly Color Gold = Color.Hex(0xFFD900);

    /// <summary>Sums of money on a light ground.</summary>
    public static readonly Color GoldInk = Color.Hex(0xB07400);

    public static readonly Color Success = Color.Hex(0x2FAE72);

    public static readonly Color Danger = Color.Hex(0xE8604C);

    /// <summary>What dims the view behind a dialog.</summary>
    public static readonly Color Veil = Color.Hex(0x0B1C2E).WithAlpha(0.6f);
}

/// <summary>The spacing scale, in virtual units; it also gives the radii of corners.</summary>
public static class Space
{
    public const float Tiny = 8;
    public const float Small = 16;
    public const float Medium = 24;
    public const float Large = 32;
    public const float Huge = 48;
}

/// <summary>The three sizes of text, in virtual units.</summary>
public static class TextSize
{
    public const float Small = 26;
    public const float Body = 34;
    public const float Title = 50;
}
