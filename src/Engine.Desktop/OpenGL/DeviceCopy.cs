using Silk.NET.OpenGL;

namespace Engine.Desktop;

/// <summary>The OpenGL objects that stand for one asset. A copy must never refer to its asset, or the asset would never be collected.</summary>
internal abstract class DeviceCopy(GL gl) : IDisposable
{
    public bool IsDisposed { get; private set; }

    /// <summary>How many OpenGL objects the copy holds.</summary>
    public abstract int ObjectCount { get; }

    protected GL Gl { get; } = gl;

    public void Dispose()
    {
        if (IsDisposed) return;

        IsDisposed = true;
        Delete();
    }

    protected abstract void Delete();
}
