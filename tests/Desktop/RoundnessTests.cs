using FreshCoat.Content.Kit;
using FreshCoat.Desktop.Rendering;

namespace FreshCoat.Tests.Desktop;

public sealed class RoundnessTests : StudioTest
{
    /// <summary>
    /// Pixels over half the height of a 21:9 window 1080 pixels high, with the player's view of 62 degrees.
    /// </summary>
    private static readonly float WideFocalLength = 540 / MathF.Tan(float.DegreesToRadians(31));

    public static TheoryData<string, float, float> RoundParts => new()
    {
        { "gate post's ball", 0.075f, 0.4f },
        { "cabinet knob", 0.014f, 0.3f },
        { "stool's seat", 0.18f, 0.5f },
        { "ceiling lamp's globe", 0.24f, 0.8f },
    };

    [WindowTheory]
    [MemberData(nameof(RoundParts))]
    public void ARoundPartLooksRoundAt21By9FromAsNearAsThePlayerCanCome(string part, float radius, float metres)
    {
        var shape = part.Contains("seat") ? Shape.Cylinder(radius, 0.04f).Turned(x: -90) : Shape.Ball(radius);
        Scene.Add(new Model().Add(Palette.Matt(new Color(1, 0, 0)), shape).ToObject(part)).Position =
            Direction.Forward * metres;

        // Magnified so that the outline is some 170 pixels across its radius, and measured back at the window's scale.
        var seen = MathF.Tan(MathF.Asin(radius / metres));
        var focalLength = 170 / seen;
        var shot = Shot.Toward(Vector3.Zero, Direction.Forward) with
        {
            FieldOfView = float.RadiansToDegrees(2 * MathF.Atan(180 / focalLength)),
            Backdrop = Backdrop.SolidColor,
            Background = new Color(0, 0, 1),
        };
        var picture = Studio.Shoot(shot);

        var outline = Enumerable.Range(0, 360).Select(degree => EdgeAlong(picture, float.DegreesToRadians(degree)));
        var facets = (outline.Max() - outline.Min()) * WideFocalLength / focalLength;
        Assert.InRange(facets, 0, 4);
    }

    /// <summary>How far from the middle of the picture the part ends, in pixels, in one direction.</summary>
    private static float EdgeAlong(PaintedTexture picture, float angle)
    {
        var centre = new Vector2(picture.Width, picture.Height) / 2;
        var step = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        var distance = 0f;
        while (distance < picture.Height / 2f && IsPart(centre + step * distance))
            distance += 0.25f;
        return distance;

        bool IsPart(Vector2 point) => picture.At(point.X / picture.Width, point.Y / picture.Height).B < 0.5f;
    }
}
