using FreshCoat.Content.Kit;
using FreshCoat.Content.Locations.Plans;
using FreshCoat.Content.Materials;

namespace FreshCoat.Content.Locations.Building;

/// <summary>Pitched roofs with their gables, eaves and gutters.</summary>
internal static class Roofs
{
    private const float Thickness = 0.14f;
    // The lip along the eaves: how far its top rises above the edge of the tiles, how far it stands out in front of
    // that edge and reaches in behind it, and how tall it is.
    private const float LipRise = 0.01f;
    private const float LipReach = 0.01f;
    private const float LipInwards = 0.07f;
    private const float LipHeight = 0.035f;

    public static Model Over(FloorPlan plan)
    {
        var (bounds, level) = (plan.Bounds, plan.EavesLevel(plan.Rooms.Max(room => room.Storey)));
        var roofs = plan.Roofs.Count > 0
            ? plan.Roofs
            : [new Roof(bounds.Min.X, bounds.Min.Z, bounds.Size.X, bounds.Size.Z)];
        return new Model().Add(roofs.Select((roof, index) =>
            Pitched(roof, plan.Facade, overhang: 0.45f, chimney: index == 0 && plan.Facade.HasChimney).At(y: level)));
    }

    /// <summary>A roof whose underside meets the outer faces of the walls at y = 0.</summary>
    public static Model Pitched(Roof roof, Facade facade, float overhang, bool chimney = false)
    {
        var (length, span) = roof.GableToStreet ? (roof.Depth, roof.Width) : (roof.Width, roof.Depth);
        var (x, z) = ((length + FloorPlan.WallThickness) / 2, (span + FloorPlan.WallThickness) / 2);
        var slope = MathF.Tan(float.DegreesToRadians(roof.Pitch));
        var eaves = new Vector3(x + overhang, -overhang * slope, z + overhang);
        var ridge = new Vector3(roof.IsHipped ? Math.Max(x - z, 0.01f) : eaves.X, z * slope, 0);
        var (west, south, lift) = (new Vector3(-1, 1, 1), new Vector3(1, 1, -1), Direction.Up * Thickness);

        var capping = Palette.Matt(facade.Roofing.Color.Shaded(0.8f));
        var half = Slope(facade, eaves, eaves * west, ridge * west, ridge);
        if (roof.IsHipped)
        {
            half.Add(Slope(facade, eaves * south, eaves, ridge))
                .Add(capping, Shape.Rod(eaves + lift, ridge + lift, 0.07f, 6).MirroredX());
        }
        else
        {
            var bargeboards = Shape.Beam(eaves, ridge, 0.05f, 0.26f).At(y: 0.05f).MirroredX();
            var finial = Shape.Extrude(
                [(0, -0.2f), (0.1f, 0.04f), (0.1f, 0.2f), (0, 0.3f), (-0.1f, 0.2f), (-0.1f, 0.04f)], 0.09f);
            half.Add(facade.Trim, bargeboards, finial.Turned(y: 90).At(ridge))
                .Add(facade.Walls, Shape.Face(Direction.Right, new(x, 0, -z), new(x, 0, z), new(x, ridge.Y, 0)));
            if (ridge.Y > 1.4f)
                half.Add(AtticLight(facade).Turned(z: -90).At(x, ridge.Y * 0.42f));
        }

        var model = new Model().Add(half, half.Turned(y: 180))
            .Add(capping, Shape.Rod(ridge * west + lift, ridge + lift, 0.08f, 6));
        if (chimney)
            model.Add(Chimney().At(-x * 0.4f, ridge.Y - 0.9f, 0.7f));
        return model.Turned(y: roof.GableToStreet ? 90 : 0).At(roof.X + roof.Width / 2, 0, roof.Z + roof.Depth / 2);
    }

    /// <summary>One plane of a roof; its first two corners are the ends of its eaves.</summary>
    private static Model Slope(Facade facade, params Vector3[] corners)
    {
        var (top, along) = (Shape.Face(Direction.Up, corners), (corners[1] - corners[0]).Unit());
        var uphill = Vector3.Cross(along, top.Mesh.Vertices[0].Normal);
        uphill *= MathF.Sign(uphill.Y);
        var outwards = -(uphill with { Y = 0 }).Unit();
        var tiles = top.At(y: Thickness).Mapped(vertex => vertex with
        {
            Uv = new Vector2(Vector3.Dot(vertex.Position, along), Vector3.Dot(vertex.Position, uphill)),
        });
        var soffit = Shape.Face(Direction.Down, corners);
        // The edge of the tiles is buried in a solid lip that stands a little proud of them, and the tiles rise out
        // of the lip's top at a slant; the fascia's top is tucked up inside the lip. No face of the eaves lies in the
        // plane of another, and no edge is left open for the sky to show through.
        var lip = Shape.Beam(corners[0], corners[1], LipReach + LipInwards, LipHeight)
            .At(outwards * (LipReach - LipInwards) / 2).At(y: Thickness + LipRise - LipHeight / 2);
        var fasciaTop = Thickness + LipRise - LipHeight / 2;
        var fascia = Shape.Beam(corners[0], corners[1], 0.04f, fasciaTop + 0.06f)
            .At(outwards * (LipReach / 2 - 0.02f)).At(y: (fasciaTop - 0.06f) / 2);
        var gutter = Shape.Rod(corners[0], corners[1], 0.05f).At(outwards * 0.05f).At(y: 0.07f);

        return new Model()
            .Add(facade.Roofing, tiles, lip)
            .Add(facade.Trim, soffit, fascia)
            .Add(Palette.Paint(Hues.Slate), gutter);
    }

    private static Model AtticLight(Facade facade)
    {
        var frame = Shape.Lathe([(0.36f, 0), (0.34f, 0.05f), (0.27f, 0.05f), (0.27f, 0)]);
        var cross = Shape.Block(0.04f, 0.04f, 0.56f) + Shape.Block(0.56f, 0.035f, 0.04f);
        var pane = Shape.Disc(0.28f).At(y: 0.015f);
        return new Model()
            .Add(facade.Trim, frame, cross)
            .Add(Palette.Glaze(Color.Hex(0x55728A)), pane);
    }

    private static Model Chimney()
    {
        var stack = Shape.Block(0.75f, 1.7f, 0.6f).Projected();
        var cap = Shape.Block(0.87f, 0.1f, 0.72f).At(y: 1.7f);
        var pots = Shape.Cone(0.12f, 0.09f, 0.32f).At(0.18f, 1.8f).MirroredX();
        return new Model()
            .Add(Outdoors.RedBrick, stack)
            .Add(Palette.Concrete, cap)
            .Add(Palette.Matt(Hues.Terracotta), pots);
    }
}
