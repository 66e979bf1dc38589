using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>The materials of things that show a picture: one plain material for each texture, unless they have been given their own.</summary>
internal static class SharedMaterials
{
    // Weak, so that a texture that nothing shows any longer can go.
    private static readonly ConditionalWeakTable<Texture, Material> s_Plain = [];

    /// <param name="own">Takes the texture, if there is one, as its main texture.</param>
    public static Material Showing(Texture? texture, Material? own = null)
    {
        if (own is not null)
        {
            if (texture is not null) own.MainTexture = texture;
            return own;
        }

        return s_Plain.GetValue(texture ?? Texture2D.White, static texture => Material.Unlit(Color.White, texture));
    }
}
