namespace FreshCoat.Engine.Scenes;

/// <summary>How a scene is built: steps that add its objects to the live scene, one step a frame.</summary>
public sealed record SceneRecipe(string Name, Func<IReadOnlyList<Action>> Steps);

/// <summary>A load that is under way.</summary>
public sealed class SceneLoad(SceneRecipe recipe)
{
    private IReadOnlyList<Action>? _steps;
    private int _next;

    public float Progress => IsDone ? 1 : _next / (float)(_steps?.Count ?? 1);

    /// <summary>The scene is whole and all of its components have started.</summary>
    public bool IsDone { get; private set; }

    internal void Advance()
    {
        if (_steps is null)
        {
            foreach (var root in Scene.Roots.Where(root => !root.SurvivesLoads).ToList())
                root.Destroy();
            Lifecycle.RemoveDestroyed();
            SceneLoader.Loaded = recipe;
            _steps = [];
            Log.Guard(() => _steps = recipe.Steps());
        }

        if (_next < _steps.Count)
            Log.Guard(_steps[_next++]);
        if (_next < _steps.Count)
            return;

        Lifecycle.StartPending();
        IsDone = true;
    }
}

/// <summary>Knows the scenes of the build and replaces the live scene by one of them.</summary>
public static class SceneLoader
{
    private static readonly PerRun<List<SceneRecipe>> Known = new(() => []);
    private static readonly PerRun<SceneLoad?> Pending = new();
    private static readonly PerRun<SceneRecipe?> Current = new();

    /// <summary>The scenes in the order of registration; a scene's place here is its build index.</summary>
    public static IReadOnlyList<SceneRecipe> Recipes => Known.Value;

    public static SceneRecipe? Loaded { get => Current.Value; internal set => Current.Value = value; }

    public static void Register(SceneRecipe recipe) => Known.Value.Add(recipe);

    /// <summary>Starts a load with the next frame; for an unknown name it logs an error and returns null.</summary>
    public static SceneLoad? Load(string name)
    {
        if (Known.Value.Find(recipe => recipe.Name == name) is { } found)
            return Pending.Value = new SceneLoad(found);

        Log.Error($"The build has no scene \"{name}\"");
        return null;
    }

    internal static void Advance()
    {
        if (Pending.Value is { IsDone: false } load)
            load.Advance();
    }
}
