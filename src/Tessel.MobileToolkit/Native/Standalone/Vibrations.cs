namespace Tessel.MobileToolkit.Native.Standalone;

/// <summary>Vibration where there is no vibrator.</summary>
public sealed class Vibrations : StandaloneNativeFeature, IVibrations
{
    public bool HasVibration() => false;

    public void VibrateShort() { }
}
