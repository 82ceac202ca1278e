namespace FreshCoat.Game.Framework.Util;

/// <summary>One material slot of a mesh view, for tinting it and putting it back.</summary>
public sealed class MaterialLink(MeshView renderer, int index = 0)
{
    private Material? _cachedSharedMaterial;

    public MeshView Renderer => renderer;

    public int Index => index;

    public Material GetSharedMaterial() => renderer.MaterialAt(index);

    /// <summary>The view's own copy; changing it leaves the shared material alone.</summary>
    public Material GetInstanceMaterial() => renderer.OwnMaterial(index);

    public void SaveSharedMaterial() => _cachedSharedMaterial = GetSharedMaterial();

    public void ResetToSharedMaterial() => renderer.SetMaterial(_cachedSharedMaterial ?? GetSharedMaterial(), index);
}
