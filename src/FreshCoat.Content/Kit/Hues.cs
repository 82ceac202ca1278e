/*
 * A fixed palette held in static fields, so a change to one value recolours whatever takes its
 * colour from here. Every channel lies between 0x2F and 0xF6, which leaves out pure black, pure
 * white and fully saturated tones; a new colour should keep within that range to match.
 */
namespace FreshCoat.Content.Kit;

/// <summary>The colours that goods share, so that any two of them sit well in one room.</summary>
public static class Hues
{
    /// <summary>
    /// From here to Charcoal run the quieter tones, light to dark but for the order of the near
    /// neighbours; the stronger colours follow.
    /// </summary>
    public static readonly Color White = Color.Hex(0xF6F4EF);
    public static readonly Color Cream = Color.Hex(0xEFE3CB);
    public static readonly Color Sand = Color.Hex(0xD9C29C);
    public static readonly Color Mist = Color.Hex(0xC9CDD0);
    public static readonly Color Slate = Color.Hex(0x6F7780);
    public static readonly Color Charcoal = Color.Hex(0x34373C);
    public static readonly Color Mustard = Color.Hex(0xE0AC3E);
    public static readonly Color Orange = Color.Hex(0xE8853A);
    public static readonly Color Terracotta = Color.Hex(0xC4694A);
    public static readonly Color Red = Color.Hex(0xC2403A);
    public static readonly Color Wine = Color.Hex(0x7E3344);
    public static readonly Color Blush = Color.Hex(0xE8B4AC);
    public static readonly Color Sage = Color.Hex(0x9DB48E);
    public static readonly Color Leaf = Color.Hex(0x5C9A45);
    public static readonly Color Forest = Color.Hex(0x35604A);
    public static readonly Color Mint = Color.Hex(0xAEDCCB);
    public static readonly Color Teal = Color.Hex(0x37878B);
    public static readonly Color Sky = Color.Hex(0x8DBFE0);
    public static readonly Color Navy = Color.Hex(0x2F4668);
    public static readonly Color Lavender = Color.Hex(0xB3A6D1);
    public static readonly Color Tan = Color.Hex(0xA9703F);
}
