namespace FreshCoat.Engine.Graphics;

/// <summary>What a material does with its alpha.</summary>
public enum Blending { Opaque, Cutout, Transparent }

/// <summary>How a surface looks. Shared materials are left alone; a change goes to a <see cref="Copy"/>.</summary>
public sealed class Material(string name)
{
    /// <summary>A named texture, laid over the untiled coordinates, whose alpha multiplies the material's.</summary>
    public const string CutoutTexture = "_CutoutTexture";

    /// <summary>
    /// A named number: the squared distance from the camera at which the mesh has shrunk into the ground.
    /// </summary>
    public const string MaxDrawSqrDistance = "_MaxDrawSqrDistance";

    private Dictionary<string, object>? _named;

    public string Name => name;

    /// <summary>Multiplies the texture and the vertex tint.</summary>
    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get; set; }

    /// <summary>Repeats of the texture to one unit of the mesh's coordinates, which are mostly metres.</summary>
    public Vector2 Tiling { get; init; } = Vector2.One;

    public Blending Blending { get; init; }

    /// <summary>0 is matt, 1 has a small bright highlight and mirrors the sky.</summary>
    public float Gloss { get; init; }

    /// <summary>Whether highlights take the surface's own colour.</summary>
    public bool IsMetal { get; init; }

    /// <summary>Light that the surface gives off itself.</summary>
    public Color Glow { get; set; } = Color.Black;

    public bool IsTwoSided { get; init; }

    /// <summary>Lies on another surface and is drawn over it without flicker.</summary>
    public bool IsDecal { get; init; }

    public void Set(string property, float value) => (_named ??= [])[property] = value;

    public void Set(string property, Texture value) => (_named ??= [])[property] = value;

    public float? NumberOf(string property) => _named?.GetValueOrDefault(property) as float?;

    public Texture? TextureOf(string property) => _named?.GetValueOrDefault(property) as Texture;

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        copy._named = _named is null ? null : new Dictionary<string, object>(_named);
        return copy;
    }
}
