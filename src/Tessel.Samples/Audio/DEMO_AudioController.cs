/*
 * Turns key presses into calls on the static audio manager, through methods that buttons can call
 * as well. The toggles keep no state of their own: they ask the manager how things stand and
 * request the opposite, so they still work after something else made a change. Each fixed step
 * also copies the mixer's main volume into a field for display.
 */
namespace Tessel.Audio.Demo;

/// <summary>Keys and button actions for the audio manager's switches, pauses and main volume.</summary>
public sealed class DEMO_AudioController : Component
{
    private const float FADE_OUT = 0.25f;

    /// <summary>The audio manager's main group, unless one is set.</summary>
    public AudioMixerGroup? m_MainAudioMixer;

    /// <summary>
    /// Turns all sound off, and on again at the next press.
    /// </summary>
    public Key m_StopAllSoundsKeyCode = Key.O;
    public SoundType m_EnableSoundType;
    public Key m_EnableSoundTypeKeyCode = Key.I;
    public Key m_PauseAllSoundsKeyCode = Key.P;
    public SoundType m_PauseSoundType;
    public Key m_PauseSoundTypeKeyCode = Key.M;
    public SoundType m_StopSoundType;
    public Key m_StopSoundTypeKeyCode = Key.A;
    public Key m_SetVolumeOnKeyCode = Key.K;
    public Key m_SetVolumeOffKeyCode = Key.L;
    public Key m_SetGlobalVolumeKeyCode = Key.M;
    public float m_GlobalVolumeValue = 0.8f;

    /// <summary>The main volume as the mixer has it, from 0 to 1.</summary>
    public float m_DEBUGCurrentValue = 0.8f;

    public void EnableAllSounds() => AudioManager.SetAudioEnabled(!AudioManager.IsAudioEnable());

    public void EnableSoundType() => AudioManager.SetAudioEnabled(!AudioManager.IsAudioEnable(m_EnableSoundType), m_EnableSoundType);

    public void StopSoundType() => AudioManager.StopSoundsType(m_StopSoundType, FADE_OUT);

    public void SetGlobalVolume() => AudioManager.SetVolume(m_GlobalVolumeValue);

    public void PauseAllSounds()
    {
        if (AudioManager.IsAudioPause()) AudioManager.AudioUnpause();
        else AudioManager.AudioPause();
    }

    public void PauseSoundsType()
    {
        if (AudioManager.IsAudioPause(m_PauseSoundType)) AudioManager.Unpause(m_PauseSoundType);
        else AudioManager.Pause(m_PauseSoundType);
    }

    /// <summary>
    /// The tests don't exclude each other: keys pressed in the same frame all act, in this order.
    /// </summary>
    protected override void OnUpdate()
    {
        if (Input.WasPressed(m_StopAllSoundsKeyCode)) EnableAllSounds();
        if (Input.WasPressed(m_EnableSoundTypeKeyCode)) EnableSoundType();
        if (Input.WasPressed(m_StopSoundTypeKeyCode)) StopSoundType();
        if (Input.WasPressed(m_SetGlobalVolumeKeyCode)) SetGlobalVolume();
        if (Input.WasPressed(m_PauseAllSoundsKeyCode)) PauseAllSounds();
        if (Input.WasPressed(m_PauseSoundTypeKeyCode)) PauseSoundsType();
        if (Input.WasPressed(m_SetVolumeOnKeyCode)) AudioManager.VolumeOn();
        if (Input.WasPressed(m_SetVolumeOffKeyCode)) AudioManager.VolumeOff();
    }

    protected override void OnFixedUpdate()
    {
        // Looked up at the first fixed step and then kept, unless a group was set beforehand.
        m_MainAudioMixer ??= AudioManager.Instance.m_MainAudioMixer;
        // Maps -80 to 20 decibels onto 0 to 1, so 0 dB gives 80 / 100 = 0.8, the value that
        // SetGlobalVolume asks for by default.
        m_DEBUGCurrentValue = m_MainAudioMixer.Mixer.GetDecibels(AudioManager.MAIN_AUDIO_MIXER_VOLUME).Remap(-80, 20, 0, 1);
    }
}
