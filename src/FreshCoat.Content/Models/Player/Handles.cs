using FreshCoat.Content.Kit;

namespace FreshCoat.Content.Models.Player;

/// <summary>
/// What the tools have in common. Each is modelled with the right hand's grip at the origin and its handle along +y;
/// a hand tool's +z side faces the player, and a long tool's faces up.
/// </summary>
internal static class Handles
{
    /// <summary>How far down a long handle the left hand holds it.</summary>
    public const float SecondGrip = 0.2f;

    public static Material Teal { get; } = Palette.Glaze(Color.Hex(0x1FA3B5));

    public static Material Orange { get; } = Palette.Glaze(Color.Hex(0xF2772B));

    public static Material Red { get; } = Palette.Glaze(Color.Hex(0xD9453B));

    public static Material Graphite { get; } = Palette.Paint(Color.Hex(0x3A3F47));

    /// <summary>A shaped handle for one hand, with a rubber waist and a steel collar.</summary>
    public static Model Short(Material plastic) => new Model()
        .Add(plastic, Shape.Lathe(
        [
            (0, -0.078f), (0.010f, -0.076f), (0.016f, -0.068f), (0.017f, -0.056f), (0.0145f, -0.03f), (0.0145f, 0.045f),
            (0.0175f, 0.060f), (0.0175f, 0.068f), (0.012f, 0.076f), (0, 0.076f),
        ]))
        .Add(Palette.Rubber, Shape.Cylinder(0.0158f, 0.098f, bevel: 0.002f).At(y: -0.046f))
        .Add(Palette.Steel, Shape.Cone(0.0105f, 0.008f, 0.012f).At(y: 0.075f));

    /// <summary>A pole that begins behind the camera, with a ribbed grip for each hand.</summary>
    public static Model Long(Material pole, Material grips, float length) => new Model()
        .Add(pole, Shape.Cylinder(0.0125f, length + 0.4f).At(y: -0.4f))
        .Add(grips, Grip(), Grip().At(y: SecondGrip));

    private static Shape Grip() => Shape.Cylinder(0.0155f, 0.15f, bevel: 0.003f).At(y: -0.075f)
        + Shape.Ring(0.0155f, 0.007f).Row(2, y: 0.146f);
}
