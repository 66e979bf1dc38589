/*
 * Plays haptic presets through the one shared instance, which also holds the on/off switch that
 * Haptics checks.
 */
using Tessel.Core.Singletons;

namespace Tessel.Haptics;

/// <summary>The game's haptic feedback, behind the player's switch.</summary>
public class HapticsManager : SingletonBehaviour<HapticsManager>
{
    private bool m_HapticsEnabled = true;

    /// <summary>
    /// Goes through Instance, so both reading and setting it need the singleton.
    /// </summary>
    public static bool HapticsEnabled { get => Instance.m_HapticsEnabled; set => Instance.m_HapticsEnabled = value; }

    public void Haptics(HapticPreset vibrationType = HapticPreset.LightImpact)
    {
        if (m_HapticsEnabled) HapticFeedback.Play(vibrationType);
    }
}
