namespace Tessel.MobileToolkit.Native.Standalone;

/// <summary>A native feature for running without a device.</summary>
public abstract class StandaloneNativeFeature : Component;
