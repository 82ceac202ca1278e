using System.Collections.Concurrent;
using FreshCoat.Content.Kit;
using FreshCoat.Game.World.House;

namespace FreshCoat.Content.Models.Goods.Declaration;

/// <summary>The light of a good that a tap switches on; it shines from the middle of the good's shades.</summary>
/// <param name="Range">In metres.</param>
public sealed record Lamp(float Range = 5, float Intensity = 1)
{
    private static readonly Material Unlit = new("Shade") { IsTwoSided = true, Gloss = 0.15f };
    private static readonly ConcurrentDictionary<Material, Material> Lit = new();

    public Color Color { get; init; } = Color.Hex(0xFFD9A0);

    /// <summary>From the middle of the shades to the light.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>The material of whatever glows while the lamp is on: a shade, a globe or a bulb.</summary>
    public static Material Shade(Color color) => Unlit.In(color);

    internal static bool IsLamp(Model model) => model.Slots.Any(IsShade);

    /// <summary>Puts the model, its light and its switch on an object.</summary>
    internal void Show(Model model, SceneObject placed)
    {
        var shades = model.Slots.Where(IsShade).ToList();
        var bulb = placed.AddChild("Light");
        bulb.LocalPosition = shades.Select(slot => slot.Mesh.Bounds).Aggregate((a, b) => a.Union(b)).Center + Offset;

        placed.Add(new MeshView(model.Slots.Except(shades)));
        var dark = placed.Add(new MeshView(shades));
        var lit = placed.Add(
            new MeshView(shades.Select(slot => slot with { Material = Lit.GetOrAdd(slot.Material, Glowing) })));
        var light = bulb.Add(new PointLight { Color = Color, Range = Range, Intensity = Intensity });
        (lit.IsOn, light.IsOn) = (false, false);
        placed.Add(new LightSource { Light = light, Shade = (dark, lit) });
    }

    private static bool IsShade(MeshSlot slot) => slot.Material.Name == Unlit.Name;

    private static Material Glowing(Material shade)
    {
        var glowing = shade.Copy();
        glowing.Glow = Color.Mix(shade.Color, Color.White, 0.4f) * Color.Hex(0xF2D49C);
        return glowing;
    }
}
