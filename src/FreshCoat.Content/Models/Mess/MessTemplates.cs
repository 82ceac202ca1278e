/*
 * Registers the templates of dirt, wall holes and rubbish by name, and builds broken glass on
 * request. Register walks through the stain materials and the two dictionaries; AddGarbage wraps a
 * model recipe into a template that adds a collider and a GarbageInteractive. Indoor rubbish gets
 * a hull and a loose body through Loosen, yard rubbish a grass blocker as well, and the heap just
 * a box. Register has to run before other code asks Assets for one of these names.
 */
using FreshCoat.Content.Kit;
using FreshCoat.Engine.Physics;
using FreshCoat.Game.World;
using FreshCoat.Game.World.Interactives;
using FreshCoat.Game.World.Outside;

namespace FreshCoat.Content.Models.Mess;

/// <summary>The templates of everything that the player cleans up.</summary>
public static class MessTemplates
{
    /// <summary>
    /// A key becomes part of the template's name: Juise gives Templates/GarbageJuisePrefab.
    /// Changing its spelling changes the name under which the template is found.
    /// </summary>
    private static readonly Dictionary<string, Func<Model>> Indoors = new()
    {
        ["BoxPizza"] = Litter.PizzaBox,
        ["GlassBottle1"] = () => Litter.GlassBottle(0x2F6B3C, Hues.Cream, 0.34f, 0.042f),
        ["GlassBottle2"] = () => Litter.GlassBottle(0x6B3F1A, Hues.Mustard, 0.27f, 0.038f),
        ["GlassBottle3"] = () => Litter.GlassBottle(0x3E7FA6, Hues.White, 0.32f, 0.048f),
        ["GlassBottle4"] = () => Litter.GlassBottle(0x4A1F2B, Hues.Sand, 0.35f, 0.043f),
        ["GlassBottle5"] = () => Litter.GlassBottle(0x8FAE5B, Hues.Navy, 0.28f, 0.04f),
        ["GlassBottle6"] = () => Litter.GlassBottle(0xB9803A, Hues.Charcoal, 0.28f, 0.056f),
        ["CardboardBox1"] = () => Litter.TapedBox(1),
        ["CardboardBox2"] = () => Litter.OpenBox(0.9f),
        ["Bottle"] = Litter.PlasticBottle,
        ["Glassful"] = Litter.Cup,
        ["Juise"] = Litter.JuiceCarton,
        ["Milk"] = Litter.MilkCarton,
        ["Wok"] = Litter.NoodleBox,
        ["Bage"] = () => Litter.Bag(Hues.Charcoal, 0.85f),
        ["GearBox"] = CarParts.Gearbox,
        ["CarShockAbsorber"] = CarParts.ShockAbsorber,
        ["CardanShaft"] = CarParts.DriveShaft,
        ["Bus"] = CarParts.Tyre,
        ["Barrel1"] = () => CarParts.Barrel(Hues.Navy),
        ["Barrel2"] = () => CarParts.Barrel(Hues.Red),
    };

    /// <summary>
    /// Keys may repeat those of Indoors, as Bage does, because the yard's names begin with
    /// OutsideGarbage. The repeated pieces are larger here: the bag is scaled by 1.2 instead of
    /// 0.85.
    /// </summary>
    private static readonly Dictionary<string, Func<Model>> InTheYard = new()
    {
        ["Bicycle"] = Scrap.Bicycle,
        ["Block"] = Scrap.Block,
        ["BrickRed"] = () => Scrap.Brick(0xC9694A),
        ["BrickWhite"] = () => Scrap.Brick(0xEAE5D8),
        ["Bucket"] = Scrap.Bucket,
        ["Cement"] = Scrap.CementSack,
        ["Fence"] = Scrap.BrokenFence,
        ["Mattress"] = Scrap.Mattress,
        ["Pallet"] = Scrap.Pallet,
        ["Plank1"] = () => Scrap.Plank(1.2f, Palette.Driftwood),
        ["Plank2"] = () => Scrap.Plank(0.9f, Palette.Pine),
        ["Plank3"] = () => Scrap.Plank(1.4f, Palette.Teak),
        ["Plank4"] = () => Scrap.Plank(0.7f, Palette.Wood(Hues.Sky)),
        ["RoofMetal"] = Scrap.RoofSheet,
        ["Tv"] = Scrap.Television,
        ["WoodBox"] = Scrap.Crate,
        ["Bage"] = () => Litter.Bag(Hues.Charcoal, 1.2f),
        ["CardboardBox1"] = () => Litter.TapedBox(1.35f),
        ["CardboardBox2"] = () => Litter.OpenBox(1.25f),
    };

    public static void Register()
    {
        // The index starts at 0 and the names at 1, so five dirt materials give Dirt1DecalPrefab
        // to Dirt5DecalPrefab. The loop variables are new in each pass, which lets a template that
        // runs later still use its own material.
        foreach (var (index, material) in Stains.Dirt.Index())
            Add($"Dirt{index + 1}DecalPrefab", () => Decal(material, Layers.Dirt, 1).With(new DirtySpotInteractive()));
        foreach (var (index, material) in Stains.Holes.Index())
            Add($"WallHole{index + 1}", () => Decal(material, Layers.Default, 0.7f).With(new BrickHoleInteractive()));

        // The heap gets no LooseBody, and its collider is the box that Litter.Heap adds with
        // Solid, so that method must keep a solid.
        AddGarbage("GarbageHeapPrefab", Litter.Heap, (heap, model) => heap.With(new Collider(model.Solids[0])));
        foreach (var (name, model) in Indoors)
            AddGarbage($"Garbage{name}Prefab", model, Loosen);
        foreach (var (name, model) in InTheYard)
            AddGarbage($"OutsideGarbage{name}Prefab", model, LoosenOnGrass);
    }

    /// <summary>
    /// Broken glass that is part of its location's scene: it is sucked up with the vacuum cleaner, is never saved,
    /// and is back whenever the location is loaded.
    /// </summary>
    public static SceneObject Shards()
    {
        var model = Litter.Shards();
        var pieces = model.ToObject("Pieces");
        // Like dirt, the tools meet it and the rays that place things pass it.
        var shards = new SceneObject("Shards") { Layer = Layers.Dirt }
            .With(new Collider(model.Bounds), new VacuumCleanerGarbageInteractive { Pieces = pieces });
        return shards.Holding(pieces);
    }

    private static void Add(string name, Template template) => Assets.AddTemplate($"Templates/{name}", template);

    private static SceneObject Decal(Material material, int layer, float size)
    {
        var decal = new SceneObject("Decal") { Layer = layer, LocalScale = new Vector3(size) };
        return decal.With(new DecalController { Material = material });
    }

    private static void AddGarbage(string name, Func<Model> make, Func<SceneObject, Model, SceneObject> makeSolid)
    {
        // The model is built when the template first runs, and later copies share it. Should make
        // throw, Lazy keeps the exception and throws it again on later uses.
        var model = new Lazy<Model>(make);
        Add(name, () => makeSolid(model.Value.ToObject(name), model.Value)
            .With(new GarbageInteractive { Bounds = model.Value.Bounds }));
    }

    /// <summary>
    /// The hull is worked out again for each object made, from at most 26 points instead of the
    /// full mesh.
    /// </summary>
    private static SceneObject Loosen(SceneObject garbage, Model model) =>
        garbage.With(new Collider(new HullForm(Extremes(model))), new LooseBody());

    private static SceneObject LoosenOnGrass(SceneObject garbage, Model model) =>
        Loosen(garbage, model).Holding(GrassBlocker(model.Bounds));

    // The lawn keeps its own margin around a blocker, so a smaller box leaves only the ground beneath bare.
    private static SceneObject GrassBlocker(Box bounds)
    {
        var trigger = new Collider(bounds with { Size = bounds.Size * 0.4f }) { IsTrigger = true };
        return new SceneObject("Grass blocker") { Layer = Layers.GrassBlockers }.With(trigger, new GrassModifier());
    }

    /// <summary>The model's outermost point in each of 26 directions.</summary>
    private static Vector3[] Extremes(Model model)
    {
        var points = model.Slots.SelectMany(slot => slot.Mesh.Vertices.ToArray())
            .Select(vertex => vertex.Position).ToArray();
        // The numbers 0 to 26 read in base 3 give the steps -1, 0 and 1 on the three axes; 13 is
        // left out because it gives no direction at all. Dividing by the size weighs the axes
        // alike, so the short sides of a long plank count as much as its length. One vertex can
        // win several directions, and Distinct keeps it once: a plain box gives its 8 corners. The
        // model needs at least one vertex and a size above zero on each axis.
        return
        [
            .. Enumerable.Range(0, 27).Where(i => i != 13)
                .Select(i => new Vector3(i % 3 - 1, i / 3 % 3 - 1, i / 9 - 1) / model.Bounds.Size)
                .Select(way => points.MaxBy(point => Vector3.Dot(point, way))).Distinct(),
        ];
    }
}
