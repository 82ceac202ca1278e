namespace FreshCoat.Game.Publisher.Scripts;

/// <summary>Loads the build's scenes by name or by index; for one that it lacks, the present scene stays.</summary>
internal static class BuildScenes
{
    public static int Count => Engine.Scenes.SceneLoader.Recipes.Count;

    /// <summary>-1 in the first scene, which is no part of the list.</summary>
    public static int CurrentIndex =>
        Engine.Scenes.SceneLoader.Recipes.ToList().FindIndex(recipe => recipe == Engine.Scenes.SceneLoader.Loaded);

    public static void Load(string name) => Engine.Scenes.SceneLoader.Load(name);

    public static void Load(int index)
    {
        if (index >= 0 && index < Count)
            Load(Engine.Scenes.SceneLoader.Recipes[index].Name);
        else
            Log.Error($"The build has no scene of index {index}");
    }
}
