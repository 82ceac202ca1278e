using FreshCoat.Engine.Ui;

namespace FreshCoat.Game.Publisher;

/// <summary>Look-ups that the publisher's components share.</summary>
public static class MyHelper
{
    /// <summary>
    /// The scene's first such component; else a new one, on an object of its name that survives loads.
    /// </summary>
    public static T Create<T>() where T : Component, new() =>
        Scene.Find<T>() ?? Scene.Add(new SceneObject(typeof(T).Name) { SurvivesLoads = true }).Add<T>();

    /// <summary>The direct child of that name, or else the first that a search of each child in turn finds.</summary>
    public static SceneObject? FindChild(SceneObject parent, string name) =>
        parent.Children.FirstOrDefault(child => !child.IsGone && child.Name == name)
        ?? parent.Children.Select(child => FindChild(child, name)).FirstOrDefault(found => found is not null);

    public static T? FindChild<T>(SceneObject parent, string name) where T : class =>
        FindChild(parent, name)?.Find<T>();

    /// <summary>Turns an object part of the way towards a direction, by this frame's share of the speed.</summary>
    public static void LookAtTarget(SceneObject t, Vector3 direction, float speed)
    {
        if (direction.LengthSquared() >= 1e-10f)
            t.Rotation =
                Quaternion.Lerp(t.Rotation, Rotations.Facing(direction), Math.Clamp(Clock.Delta * speed, 0, 1));
    }

    /// <summary>The name of the object that was pressed last; empty when there is none.</summary>
    public static string EventSystemCurrentObj() => UiPointer.LastPressed?.Name ?? "";
}
