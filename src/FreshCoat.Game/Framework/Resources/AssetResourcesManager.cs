using FreshCoat.Game.Framework.Util;
using FreshCoat.Game.Items.Templates;

namespace FreshCoat.Game.Framework.Resources;

/// <summary>Knows the resource path behind each reference name, and makes scene objects from templates.</summary>
public sealed class AssetResourcesManager : Component
{
    private static readonly PerRun<Dictionary<string, string>> TemplatePaths = new(() => []);
    private static readonly PerRun<Dictionary<string, string>> MaterialPaths = new(() => []);
    private static readonly PerRun<Dictionary<string, string>> SoundPaths = new(() => []);

    public static Dictionary<string, string> Paths => TemplatePaths.Value;

    public static Dictionary<string, string> Materials => MaterialPaths.Value;

    public static Dictionary<string, string> Sounds => SoundPaths.Value;

    public void Initialize(ReferencesManager referencesManager)
    {
        var document = referencesManager.GetDocument(ReferencesNames.Paths);
        foreach (var (section, table) in new[] { ("prefabs", Paths), ("materials", Materials), ("sounds", Sounds) })
        {
            ConfigurationEntries.ReadTexts(ReferencesNames.Paths,
                ConfigurationEntries.RequireSection(ReferencesNames.Paths, document, section),
                (name, path) => table[name] = path);
        }
    }

    public static SceneObject CreateEmptyObject(string name, SceneObject? parent = null) =>
        Enter(name == "" ? new SceneObject() : new SceneObject(name), parent);

    /// <summary>Makes the template at a resource path under a parent, on the parent's layer and with no pose.</summary>
    public static SceneObject? AddChild(SceneObject parent, string path)
    {
        if (Load<Template>(path, path)?.Invoke() is not { } child)
            return null;
        ResetPose(child);
        child.Layer = parent.Layer;
        return parent.AddChild(child);
    }

    public static SceneObject? AddChildFromReference(SceneObject parent, string templateName)
    {
        if (Paths.TryGetValue(templateName, out var path))
            return AddChild(parent, path);
        Log.Error($"{templateName} not exist in path");
        return null;
    }

    /// <summary>
    /// Under a parent, the object either loses its pose or keeps the template's as its pose in the world.
    /// </summary>
    public static SceneObject? InstantiateFromReference(
        string templateName, SceneObject? parent = null, bool resetTransformData = false) =>
        Instantiate(templateName, parent, keepWorldPose: !resetTransformData, resetTransformData ? ResetPose : null);

    /// <summary>Under a parent, the object keeps only its scale.</summary>
    public static SceneObject? InstantiateFromReferenceScaleSaving(string templateName, SceneObject? parent) =>
        Instantiate(templateName, parent, keepWorldPose: false, static made =>
            (made.LocalPosition, made.LocalRotation) = (Vector3.Zero, Quaternion.Identity));

    /// <summary>Under a parent, the object keeps its scale and its position.</summary>
    public static SceneObject? InstantiateFromReferenceScaleAndPositionSaving(
        string templateName, SceneObject? parent) =>
        Instantiate(
            templateName, parent, keepWorldPose: false, static made => made.LocalRotation = Quaternion.Identity);

    /// <summary>Under a parent, the object keeps its whole local pose.</summary>
    public static SceneObject? InstantiateFromReferenceTransformSaving(string templateName, SceneObject? parent) =>
        Instantiate(templateName, parent, keepWorldPose: false, adjust: null);

    public static Template? LoadObjectFromReference(string templateName) =>
        LoadObjectFromReference<Template>(templateName);

    /// <summary>A resource of another kind that is registered among the templates, such as a sprite atlas.</summary>
    public static T? LoadObjectFromReference<T>(string templateName) where T : class =>
        Load<T>(templateName, Paths.GetValueOrDefault(templateName));

    public static Material? LoadMaterialFromReference(string materialName) =>
        Load<Material>(materialName, Materials.GetValueOrDefault(materialName));

    internal static T? Load<T>(string name, string? path) where T : class
    {
        var resource = path is null ? null : Assets.Load<T>(path);
        if (resource is null)
            Log.Error($"{name} not exist");
        return resource;
    }

    private static SceneObject? Instantiate(
        string name, SceneObject? parent, bool keepWorldPose, Action<SceneObject>? adjust)
    {
        if (!Paths.TryGetValue(name, out var path) || Load<Template>(name, path)?.Invoke() is not { } made)
            return null;
        if (parent is not null)
            adjust?.Invoke(made);
        return Enter(made, parent, keepWorldPose);
    }

    private static SceneObject Enter(SceneObject made, SceneObject? parent, bool keepWorldPose = false)
    {
        if (parent is null)
            return Scene.Add(made);
        made.MoveUnder(parent, keepWorldPose);
        return made;
    }

    private static void ResetPose(SceneObject made) =>
        (made.LocalPosition, made.LocalRotation, made.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
}
