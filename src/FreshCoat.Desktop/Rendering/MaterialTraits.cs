namespace FreshCoat.Desktop.Rendering;

/// <summary>What the renderer reads out of a material's plain and named properties.</summary>
internal static class MaterialTraits
{
    extension(Material material)
    {
        public Texture? Mask => material.TextureOf(Material.CutoutTexture);

        /// <summary>The squared distance at which the mesh has shrunk away.</summary>
        public float? ShrinksAt => material.NumberOf(Material.MaxDrawSqrDistance);

        public bool IsCutOut =>
            material.Blending == Blending.Cutout || (material.Blending == Blending.Opaque && material.Mask is not null);

        public bool BlocksSun => material is { Blending: not Blending.Transparent, IsDecal: false, ShrinksAt: null };

        public bool Glows => material.Glow.R + material.Glow.G + material.Glow.B > 0;
    }
}
