/*
 * Builds a furnished scene for tests that need something substantial to draw and simulate. The
 * constructor adds the shell to the current Scene, gives each of its solids a collider, then hangs
 * the lawn, the lamp and the loose things under Root, so Root must exist before Drop runs. Callers
 * reach the parts through Root, Lamp and Dropped; the lamp starts switched off.
 */
using FreshCoat.Content.Kit;
using FreshCoat.Desktop.Rendering;
using FreshCoat.Engine.Physics;

namespace FreshCoat.Tests.Desktop;

/// <summary>
/// A textured room, 6 x 5 m, with a window that the sun shines through, a lamp and fifty dropped objects.
/// </summary>
internal sealed class TestRoom
{
    /// <summary>
    /// Five boards run across u: the first 4% of each is a dark gap, and the rest is lightened by
    /// 0, 0.05 or 0.1 in turn. At u = 0.5, u * 5 is 2.5, so the third board gets 0.1.
    /// </summary>
    private static readonly Material Boards = new("Boards")
    {
        Gloss = 0.45f,
        Texture = Textures.Computed(256, (u, v) => Color.Hex(0xC89B66)
            .Shaded(u * 5 % 1 < 0.04f ? 0.6f : 0.8f + 0.2f * Palette.Grain(u, v) + 0.05f * ((int)(u * 5) % 3))),
    };

    public TestRoom()
    {
        var shell = Shell();
        Root = Scene.Add(shell.ToObject("Room").With(new Interior(Box.Between(new(-3, 0, -2.5f), new(3, 2.7f, 2.5f)))));
        foreach (var solid in shell.Solids)
            Root.Add(new Collider(solid));
        Root.AddChild(new Model().Add(Palette.Matt(Hues.Leaf), Shape.Span(new(-60, -0.3f, -60), new(60, -0.05f, 60)))
            .ToObject("Lawn"));

        var lamp = Root.AddChild(StandardLamp().ToObject("Lamp"));
        lamp.Position = new Vector3(2.3f, 0, 1.8f);
        Lamp = lamp.AddChild("Bulb").Add(new PointLight { IsOn = false });
        Lamp.Owner.LocalPosition = new Vector3(0, 1.45f, 0);
        for (var i = 0; i < 50; i++)
            Drop(i);
    }

    /// <summary>From one corner to the sunlit floor, the window and the far corner.</summary>
    public static Shot Overview => Shot.Toward(new Vector3(2.6f, 1.6f, -2.2f), new Vector3(-0.6f, 0.7f, 1.2f));

    public SceneObject Root { get; }

    public PointLight Lamp { get; }

    public List<SceneObject> Dropped { get; } = [];

    /// <summary>
    /// The inner faces lie at x ±3, z ±2.5 and y 0 to 2.7, and must match the Interior box in the
    /// constructor. Four blocks leave the window open in the -x wall, from z -1 to 1 and y 0.9 to
    /// 2.3; the solid pane then fills it.
    /// </summary>
    private static Model Shell() => new Model()
        .AddSolid(Boards, Shape.Span(new(-3.2f, -0.2f, -2.7f), new(3.2f, 0, 2.7f)))
        .AddSolid(Palette.Matt(Hues.White), Shape.Span(new(-3.2f, 2.7f, -2.7f), new(3.2f, 2.9f, 2.7f)))
        .AddSolid(Palette.Matt(Hues.Cream),
            Shape.Span(new(-3.2f, 0, 2.5f), new(3.2f, 2.7f, 2.7f)),
            Shape.Span(new(-3.2f, 0, -2.7f), new(3.2f, 2.7f, -2.5f)),
            Shape.Span(new(3, 0, -2.5f), new(3.2f, 2.7f, 2.5f)),
            Shape.Span(new(-3.2f, 0, -2.5f), new(-3, 2.7f, -1)), Shape.Span(new(-3.2f, 0, 1), new(-3, 2.7f, 2.5f)),
            Shape.Span(new(-3.2f, 0, -1), new(-3, 0.9f, 1)), Shape.Span(new(-3.2f, 2.3f, -1), new(-3, 2.7f, 1)))
        .Add(Palette.WhitePaint, Shape.Span(new(-3.13f, 0.9f, -0.03f), new(-3.07f, 2.3f, 0.03f)))
        .AddSolid(Palette.Glass, Shape.Span(new(-3.11f, 0.9f, -1), new(-3.09f, 2.3f, 1)));

    private static Model StandardLamp() => new Model()
        .Add(Palette.Brass, Shape.Cylinder(0.16f, 0.03f, bevel: 0.01f), Shape.Cylinder(0.015f, 1.35f))
        .Add(Palette.Sheet(Hues.Mustard), Shape.Cone(0.24f, 0.15f, 0.3f).At(y: 1.3f));

    /// <summary>
    /// Things start in five rows of ten at random heights and angles. Index 37 is a steel cylinder
    /// in column 7 and row 3, at x 0.74 and z 0.9. Shape and material repeat together only after 15
    /// things.
    /// </summary>
    private void Drop(int index)
    {
        Material[] materials =
            [Palette.Glaze(Hues.Teal), Palette.Oak, Palette.Steel, Palette.Fabric(Hues.Red), Palette.Brass];
        var shape = (index % 3) switch
        {
            0 => Shape.Box(0.24f, 0.16f, 0.2f, bevel: 0.015f),
            1 => Shape.Cylinder(0.09f, 0.22f, bevel: 0.01f),
            _ => Shape.Ball(0.11f, sides: 20),
        };
        var model = new Model().Add(materials[index % materials.Length], shape.Centered());
        var thing = model.ToObject($"Thing {index}").With(new Collider(model.Bounds), new LooseBody());
        thing.Position = new Vector3(-2.2f + index % 10 * 0.42f, Chance.Between(0.4f, 2.2f), -0.9f + index / 10 * 0.6f);
        thing.Rotation = Chance.Rotation();
        Dropped.Add(Root.AddChild(thing));
    }
}
