namespace Engine;

/// <summary>An asset of which the graphics device keeps a copy. It needs no device to exist, so scenes are the same without a window.</summary>
public abstract class GraphicsAsset : Asset
{
    /// <summary>Grows with every change, so that the device knows when its copy is old.</summary>
    internal int Version { get; private protected set; }

    /// <summary>The device's copy, which is only the device's business.</summary>
    internal IDisposable? DeviceCopy { get; set; }

    /// <summary>Frees the device's copy now instead of when the asset is collected. Using the asset again makes a new one.</summary>
    public void Release()
    {
        DeviceCopy?.Dispose();
        DeviceCopy = null;
    }
}
