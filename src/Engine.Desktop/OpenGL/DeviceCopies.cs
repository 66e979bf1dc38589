/*
 * Looks up the OpenGL copy of an engine asset, making it on first use. The asset itself stores the
 * copy, and the entry list holds it too, beside a weak reference to the asset. Meshes and plain
 * pictures are also brought up to date at each lookup. Sweep disposes copies whose assets are
 * gone, and Dispose clears all the rest.
 */
using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>Gives each asset an up-to-date copy in this context, and frees the copies of assets that have been collected.</summary>
internal sealed class DeviceCopies(GL gl) : IDisposable
{
    /// <summary>
    /// The reference is weak so that being listed here does not keep an asset alive.
    /// </summary>
    private readonly List<(WeakReference<GraphicsAsset> Asset, DeviceCopy Copy)> m_Entries = [];
    private int m_SweptCollections;

    public int ObjectCount => m_Entries.Sum(entry => entry.Copy.IsDisposed ? 0 : entry.Copy.ObjectCount);

    public GlMesh Of(Mesh mesh)
    {
        var copy = (GlMesh?)mesh.DeviceCopy ?? Adopt(mesh, new GlMesh(gl));
        copy.Update(mesh);
        return copy;
    }

    public GlTexture Of(Texture texture)
    {
        var copy = (GlTexture?)texture.DeviceCopy ?? Adopt(texture, new GlTexture(gl, texture));
        if (texture is Texture2D picture) copy.Update(picture);
        return copy;
    }

    public GlPrograms Of(Shader shader) => (GlPrograms?)shader.DeviceCopy ?? Adopt(shader, new GlPrograms(gl));

    public GlPrograms Of(ComputeShader shader) => (GlPrograms?)shader.DeviceCopy ?? Adopt(shader, new GlPrograms(gl));

    public void Sweep()
    {
        // Collections of higher generations count for generation 0 too, so an unchanged number
        // spares the walk through the entries.
        var collections = GC.CollectionCount(0);
        if (collections == m_SweptCollections) return;

        m_SweptCollections = collections;
        foreach (var (asset, copy) in m_Entries)
        {
            if (!asset.TryGetTarget(out _)) copy.Dispose();
        }

        m_Entries.RemoveAll(static entry => entry.Copy.IsDisposed);
    }

    /// <summary>Leaves the assets that outlive the context ready for the next one.</summary>
    public void Dispose()
    {
        foreach (var (asset, copy) in m_Entries)
        {
            if (asset.TryGetTarget(out var live)) live.Release();
            copy.Dispose();
        }

        m_Entries.Clear();
    }

    private T Adopt<T>(GraphicsAsset asset, T copy) where T : DeviceCopy
    {
        asset.DeviceCopy = copy;
        m_Entries.Add((new(asset), copy));
        return copy;
    }
}
