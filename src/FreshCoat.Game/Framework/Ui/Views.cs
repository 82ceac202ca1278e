using FreshCoat.Game.Framework.Resources;

namespace FreshCoat.Game.Framework.Ui;

/// <summary>Creates views from the templates of the asset registry.</summary>
public static class Views
{
    /// <summary>The view of a new copy of a template; null, with the registry's error, when there is none.</summary>
    public static T? Create<T>(string referenceName, SceneObject parent) where T : class =>
        AssetResourcesManager.AddChildFromReference(parent, referenceName)?.Find<T>();
}

/// <summary>Open views, oldest first, which may open and close one another as they are updated.</summary>
internal sealed class ViewList<T> where T : UiBaseView
{
    private readonly List<T> _views = [];
    private readonly List<T> _pass = [];

    public bool HasAny => _views.Exists(static view => !view.IsGone);

    public void Add(T view) => _views.Add(view);

    public bool Remove(T view) => _views.Remove(view);

    /// <summary>A view that is destroyed during the pass is skipped; one that is added waits for the next.</summary>
    public void Update(float deltaTime, Action<T, float> update)
    {
        _views.RemoveAll(static view => view.IsGone);
        _pass.Clear();
        _pass.AddRange(_views);
        foreach (var view in _pass)
        {
            if (!view.IsGone)
                update(view, deltaTime);
        }
    }
}
