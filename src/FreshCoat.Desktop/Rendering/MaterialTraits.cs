using FreshCoat.Desktop.Rendering.Gpu;

namespace FreshCoat.Desktop.Rendering;

/// <summary>What the renderer reads out of a material's plain and named properties.</summary>
internal static class MaterialTraits
{
    // Below this the highlights and reflections are too faint to see.
    private const float FaintestGloss = 0.26f;

    extension(Material material)
    {
        public Texture? Mask => material.TextureOf(Material.CutoutTexture);

        /// <summary>The squared distance at which the mesh has shrunk away.</summary>
        public float? ShrinksAt => material.NumberOf(Material.MaxDrawSqrDistance);

        public bool IsCutOut =>
            material.Blending == Blending.Cutout || (material.Blending == Blending.Opaque && material.Mask is not null);

        public bool BlocksSun => material is { Blending: not Blending.Transparent, IsDecal: false, ShrinksAt: null };

        public bool Glows => material.Glow.R + material.Glow.G + material.Glow.B > 0;

        public bool IsPolished => material.Gloss > FaintestGloss || material.IsMetal || material.Glows;

        /// <summary>What a shader needs to find the material's colour, before any light falls on it.</summary>
        public ShaderFeatures PaintFeatures =>
            (material.Texture is not null ? ShaderFeatures.Textured : 0)
            | (material.Mask is not null ? ShaderFeatures.Masked : 0)
            | (material.IsCutOut ? ShaderFeatures.Cutout : 0)
            | (material.Blending == Blending.Transparent ? ShaderFeatures.Blended : 0)
            | (material.IsSmoothed ? ShaderFeatures.Smoothed : 0);

        // Stains, holes and blob shadows are magnified when the eye comes close, and a plain filtered sample would
        // show their texels along every edge. Self-lit text keeps the crisp strokes that it was painted with.
        public bool IsSmoothed => material is { IsDecal: true, Texture: not null } && !material.Glows;
    }
}
