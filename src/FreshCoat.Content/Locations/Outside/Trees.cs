/*
 * Assembles low-polygon trees and shrubs from lathes, cones and roughened balls. Near and Far are
 * built once and picked from by index, while Shrub builds a new model on each call. Seeds drive
 * shape and colour, so the same seed gives the same plant.
 */
using FreshCoat.Content.Kit;
using FreshCoat.Content.Materials;

namespace FreshCoat.Content.Locations.Outside;

/// <summary>The trees and shrubs of yards and streets; a few models, turned and scaled, make a whole wood.</summary>
internal static class Trees
{
    private static readonly Material Bark = Palette.Wood(Color.Hex(0x7A5C42));
    /// <summary>
    /// Must stay above Near and Far, as must Bark: static initialisers run in textual order, and
    /// both lists read them.
    /// </summary>
    private static readonly Color[] Greens = [Color.Hex(0x6FA845), Color.Hex(0x8DB84A), Color.Hex(0x569448)];

    public static IReadOnlyList<Model> Near { get; } =
        [.. Greens.Select((green, seed) => Broadleaf(green, seed, boughs: 6, sides: 9))];

    public static IReadOnlyList<Model> Far { get; } =
        [.. Greens.Select((green, seed) => Broadleaf(green, seed, boughs: 2, sides: 6).Scaled(1.3f)), Spruce()];

    public static Model Shrub(int seed)
    {
        // Each crown is moved off centre before it is turned, which spreads the three around the
        // middle. Their indices differ by one, so each shrub shows all three greens; the seed must
        // not be negative.
        var crowns = Shape.Many(3, i => Crown(0.5f - i * 0.07f, Greens[(seed + i) % 3], seed + i, sides: 7)
            .At(y: 0.3f, z: 0.35f).Turned(y: i * 125 + seed * 40));
        return new Model().Add(Outdoors.Leaves, crowns);
    }

    private static Model Broadleaf(Color green, int seed, int boughs, int sides)
    {
        var trunk = Shape.Lathe([(0.27f, 0), (0.17f, 0.35f), (0.11f, 3.6f)], sides: sides - 1);
        var top = Crown(1.5f, green.Shaded(1.06f), seed, sides + 1).At(y: 4.3f);
        var fork = Direction.Up * 2.1f;
        var model = new Model()
            .AddSolid(Bark, trunk)
            .Add(Outdoors.Leaves, top);
        for (var i = 0; i < boughs; i++)
        {
            // One number ties height, size and shade together: at 0 a crown sits at 3.1 with
            // radius 1.15, at 1 it sits at 3.9 with radius 0.9 and is lighter.
            var luck = Noise.Hash(i, seed);
            var heading = Rotations.FromEuler(0, 360f * i / boughs + seed * 50, 0);
            var tip = heading.Apply(new Vector3(0, 3.1f + luck * 0.8f, 1.25f));
            var crown = Crown(1.15f - luck * 0.25f, green.Shaded(0.9f + luck * 0.18f), seed + i + 1, sides);
            model.Add(Outdoors.Leaves, crown.At(tip));
            // The far trees, with two boughs, go without limbs.
            if (boughs > 2)
                model.Add(Bark, Shape.Rod(fork, tip, 0.06f, sides: 4));
        }

        return model;
    }

    private static Model Spruce()
    {
        var trunk = Shape.Cone(0.22f, 0.15f, 1.4f, sides: 5);
        // Tinting comes before the move, so every tier runs from dark base to light tip. Tiers
        // overlap: the lowest spans 1.1 to 3.8 and the next begins at 2.55.
        var tiers = Shape.Many(4, i => Shape.Cone(2.1f - i * 0.42f, 0, 2.7f - i * 0.2f, sides: 8)
            .Tinted(point => Color.Hex(0x467F52).Shaded(0.8f + point.Y * 0.14f))
            .Turned(y: i * 20).At(y: 1.1f + i * 1.45f));

        return new Model()
            .Add(Bark, trunk)
            .Add(Outdoors.Leaves, tiers.Faceted());
    }

    /// <summary>
    /// Roughness grows with the radius, so small and large crowns look equally ragged. The shade
    /// runs from about 0.78 underneath to 1.06 on top.
    /// </summary>
    private static Shape Crown(float radius, Color green, int seed, int sides) =>
        Shape.Ball(radius, sides).Roughened(radius * 0.11f, seed).Stretched(y: 0.85f).Faceted()
            .Tinted(point => green.Shaded(0.92f + 0.16f * point.Y / radius));
}
