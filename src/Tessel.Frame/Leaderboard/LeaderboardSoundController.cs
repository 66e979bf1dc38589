/*
 * Sends the board's sound numbers to AudioManager through PlaySound, which drops those of 0 or
 * less, so a field left at its default is silent.
 */
using Tessel.Audio;
using Tessel.Core.Singletons;
using Tessel.Haptics;

namespace Tessel.Leaderboard;

/// <summary>The board's sounds, as numbers in the game's enum of sound events; 0 or less for none.</summary>
public class LeaderboardSoundController : SingletonBehaviour<LeaderboardSoundController>
{
    public int m_ClickSoundEvent;
    public int m_TickSoundEvent;
    public int m_ValidationSoundEvent;

    public static void PlaySound(int soundEvent)
    {
        if (soundEvent > 0) AudioManager.PlayByNumber(soundEvent);
    }

    public void PlayClickSound() => PlaySound(m_ClickSoundEvent);

    public void PlayTickSound() => PlaySound(m_TickSoundEvent);

    public void PlayValidationSound() => PlaySound(m_ValidationSoundEvent);

    internal static void AnswerClick()
    {
        // The haptic is a separate step, so a click is still felt when no sound controller exists.
        Instance?.PlayClickSound();
        HapticsManager.Instance?.Haptics(HapticPreset.LightImpact);
    }
}
