/*
 * Tells whether the device can vibrate and gives a short pulse.
 */
namespace Tessel.MobileToolkit.Native;

/// <summary>The system's vibrator.</summary>
public interface IVibrations
{
    bool HasVibration();

    void VibrateShort();
}
