/*
 * Keeps the state that decides whether sounds may start, whether they are paused and how loud the
 * mixer is. Static methods forward to the singleton, whose OnCreate has to run first: it fills the
 * shared pool and reads the volumes that are restored later. Switching something off stops the
 * matching sounds with a fade, whereas pausing keeps them listed for resuming. Volumes work apart
 * from both, on the mixer's exposed values, and advertisements mute the main one for as long as
 * they show.
 */
using Tessel.Core.Commons;
using Tessel.Core.Singletons;
using Tessel.MobileToolkit.Ads;

namespace Tessel.Audio;

/// <summary>Plays named sound events on pooled sources, and keeps the switches, pauses and mixer volumes that they obey.</summary>
public partial class AudioManager : SingletonBehaviour<AudioManager>
{
    public const float TIME_TO_FADE_IN = 0;
    public const float TIME_TO_FADE_OUT = 0.25f;
    public const float DELAY = 0;
    /// <summary>
    /// Must be the name under which the main group's volume is exposed in the mixer, as reading and
    /// setting go by it.
    /// </summary>
    public const string MAIN_AUDIO_MIXER_VOLUME = "MainVolume";
    public const string AMBIENCE_AUDIO_MIXER_VOLUME = "AmbienceVolume";
    /// <summary>
    /// An event of this name plays nothing and logs nothing.
    /// </summary>
    public const string NONE_SOUND_ENUM = "None";
    /// <summary>
    /// How far a sound on a transform reaches when its event brings no preset.
    /// </summary>
    public const float PRESET_AUDIO_SOURCE_MAX_DISTANCE = 25;

    private const float MAX_DECIBELS = 20;

    public required AudioEventsData m_AudioEventFile;
    /// <summary>
    /// Read once, in OnCreate; a later change has no effect. It is no upper limit, as the pool
    /// grows when it runs empty.
    /// </summary>
    public int m_InitialSourceCount = 4;
    public required AudioMixerGroup m_MainAudioMixer;
    public required AudioMixerGroup m_AmbienceAudioMixer;
    public required AudioMixerGroup m_SoundEffectAudioMixer;

    private Type? m_MainAudioEnumType;
    private bool m_AudioActive = true;
    private bool m_SoundEffectAudioActive = true;
    private bool m_AmbienceAudioActive = true;
    /// <summary>
    /// While this is set, new sounds are refused and changes to the finer pauses are ignored.
    /// </summary>
    private bool m_AudioPaused;
    private bool m_SoundEffectAudioPaused;
    private bool m_AmbienceAudioPaused;
    /// <summary>
    /// The level to go back to after muting. It is kept apart from the mixer's value, which muting
    /// overwrites.
    /// </summary>
    private float m_SavedMainMixerVolume;
    private float m_SavedAmbienceMixerVolume;

    /// <summary>A manager with the mixer that it expects: a main group, and below it one for each type of sound, all at 0 dB.</summary>
    public static AudioManager WithStandardMixer(AudioEventsData events, int initialSourceCount = 4)
    {
        var mixer = new AudioMixer();
        var main = mixer.AddGroup("Main", exposedAs: MAIN_AUDIO_MIXER_VOLUME);
        return new()
        {
            m_AudioEventFile = events,
            m_InitialSourceCount = initialSourceCount,
            m_MainAudioMixer = main,
            m_AmbienceAudioMixer = mixer.AddGroup("Ambience", main, AMBIENCE_AUDIO_MIXER_VOLUME),
            m_SoundEffectAudioMixer = mixer.AddGroup("Sound effects", main),
        };
    }

    /// <summary>
    /// Enum.ToObject accepts numbers without a member: if 99 has none, the result's name is "99",
    /// which is then looked up as an event like any other.
    /// </summary>
    public static Enum? IntToMainEnum(int i) => Instance.m_MainAudioEnumType is { } type ? (Enum)Enum.ToObject(type, i) : null;

    /// <summary>Plays the main enum's event of a number, for modules that cannot know that enum. Without a manager it does nothing.</summary>
    public static void PlayByNumber(int number)
    {
        if (Instance is not null && IntToMainEnum(number) is { } sound) Play(sound);
    }

    public static bool IsAudioEnable() => Instance.m_AudioActive;

    /// <summary>
    /// Throws for an undefined type, whereas the setters ignore one.
    /// </summary>
    public static bool IsAudioEnable(SoundType soundType) => Instance.ActiveFlag(soundType);

    /// <summary>The master switch. Switching off fades out all that plays.</summary>
    public static void SetAudioEnabled(bool enabled) => Instance._SetAudioEnabled(enabled);

    /// <summary>A type's switch, which cannot be changed while the master switch is off.</summary>
    public static void SetAudioEnabled(bool enabled, SoundType soundType) => Instance._SetAudioEnabled(enabled, soundType);

    public static bool IsAudioPause() => Instance.m_AudioPaused;

    public static bool IsAudioPause(SoundType soundType) => Instance.PausedFlag(soundType);

    /// <summary>Pauses everything. Until the pause is lifted, the finer pauses are ignored.</summary>
    public static void AudioPause() => Instance.SetAllPaused(true);

    /// <summary>Lifts the pause of everything, and with it all the finer ones.</summary>
    public static void AudioUnpause() => Instance.SetAllPaused(false);

    [Obsolete("Use AudioPause or AudioUnpause.")]
    public static void AudioPaused(bool pause) => Instance.SetAllPaused(pause);

    public static void Pause(SoundType soundType) => Instance.SetPaused(soundType, true);

    public static void Unpause(SoundType soundType) => Instance.SetPaused(soundType, false);

    public static void Pause(Enum e) => Instance.SetPaused(e.ToString(), true);

    public static void Unpause(Enum e) => Instance.SetPaused(e.ToString(), false);

    public static void Pause(AudioSource customSource) => Instance.SetPaused(customSource, true);

    public static void Unpause(AudioSource customSource) => Instance.SetPaused(customSource, false);

    /// <summary>Sets the main volume on a scale from 0 (silence) over 0.8 (0 dB) to 1 (20 dB).</summary>
    public static void SetVolume(float value)
    {
        // The scale is even in decibels, not in loudness: 0.9 lies halfway between 0 dB and 20 dB,
        // at 10 dB. The level is saved and then applied, which also ends a VolumeOff.
        Instance.m_SavedMainMixerVolume = value.Remap(0, 1, AudioMixer.SILENCE, MAX_DECIBELS);
        VolumeOn();
    }

    public static void VolumeOn() => Instance.SetMainDecibels(Instance.m_SavedMainMixerVolume);

    /// <summary>
    /// Leaves the saved level alone, so that VolumeOn can bring it back.
    /// </summary>
    public static void VolumeOff() => Instance.SetMainDecibels(AudioMixer.SILENCE);

    public static void AmbienceVolumeOn() => Instance.SetAmbienceDecibels(Instance.m_SavedAmbienceMixerVolume);

    public static void AmbienceVolumeOff() => Instance.SetAmbienceDecibels(AudioMixer.SILENCE);

    protected override void OnCreate()
    {
        m_MainAudioEnumType = MarkedEnum.Find<AudioEnumAttribute>("Tessel.Audio.Demo");
        for (var i = 0; i < m_InitialSourceCount; i++) m_AvailableSources.Enqueue(Entity.Add(new AudioSource()));
        // Takes over the mixer's own levels, so VolumeOn restores these if SetVolume has not been
        // called.
        m_SavedMainMixerVolume = m_MainAudioMixer.Mixer.GetDecibels(MAIN_AUDIO_MIXER_VOLUME);
        m_SavedAmbienceMixerVolume = m_AmbienceAudioMixer.Mixer.GetDecibels(AMBIENCE_AUDIO_MIXER_VOLUME);
        foreach (var clip in m_AudioEventFile.Events.Values.SelectMany(data => data.Clips)) clip?.Preload();
        // The event is static and would keep a destroyed manager referenced and called, hence the
        // removal in OnDestroy.
        AdManager.OnAdStatusChanged += MuteDuringAds;
    }

    protected override void OnPause(bool paused) => SetAllPaused(paused);

    protected override void OnDestroy() => AdManager.OnAdStatusChanged -= MuteDuringAds;

    /// <summary>
    /// Hiding restores the saved level, not the one heard before, so a volume set during the
    /// advertisement counts afterwards. Other statuses change nothing.
    /// </summary>
    private void MuteDuringAds(AdType type, AdStatus status)
    {
        if (type is not (AdType.Interstitial or AdType.RewardedVideo)) return;

        if (status == AdStatus.Show) SetMainDecibels(AudioMixer.SILENCE);
        else if (status == AdStatus.Hide) SetMainDecibels(m_SavedMainMixerVolume);
    }

    private void SetMainDecibels(float decibels) => m_MainAudioMixer.Mixer.SetDecibels(MAIN_AUDIO_MIXER_VOLUME, decibels);

    private void SetAmbienceDecibels(float decibels) => m_AmbienceAudioMixer.Mixer.SetDecibels(AMBIENCE_AUDIO_MIXER_VOLUME, decibels);

    /// <summary>
    /// Returns the field itself by reference, so that one method serves for reading and for
    /// assigning.
    /// </summary>
    private ref bool ActiveFlag(SoundType soundType) => ref FlagOf(soundType, ref m_SoundEffectAudioActive, ref m_AmbienceAudioActive);

    private ref bool PausedFlag(SoundType soundType) => ref FlagOf(soundType, ref m_SoundEffectAudioPaused, ref m_AmbienceAudioPaused);

    /// <summary>
    /// Picks one of two fields for a type. An undefined type throws, so callers that must tolerate
    /// one test Enum.IsDefined first.
    /// </summary>
    private static ref bool FlagOf(SoundType soundType, ref bool soundEffect, ref bool ambience)
    {
        if (!Enum.IsDefined(soundType)) throw new ArgumentOutOfRangeException(nameof(soundType), soundType, null);

        return ref soundType == SoundType.Ambience ? ref ambience : ref soundEffect;
    }

    /// <summary>
    /// A type outside the enum has neither switch nor pause and may play. The test has to come
    /// first, as the flags throw for such a type. The master switch and pause are checked by _Play.
    /// </summary>
    private bool MayPlay(SoundType soundType) => !Enum.IsDefined(soundType) || (ActiveFlag(soundType) && !PausedFlag(soundType));

    private void _SetAudioEnabled(bool enabled)
    {
        // The types' own switches stay as they are, so each type's setting holds again once the
        // master is back on.
        m_AudioActive = enabled;
        if (!enabled) StopWhere(_ => true, TIME_TO_FADE_OUT);
    }

    private void _SetAudioEnabled(bool enabled, SoundType soundType)
    {
        if (!m_AudioActive || !Enum.IsDefined(soundType)) return;

        ActiveFlag(soundType) = enabled;
        if (!enabled) StopWhere(sound => sound.Type == soundType, TIME_TO_FADE_OUT);
    }

    /// <summary>
    /// Pauses do not nest: one call with false undoes any number with true. The early return also
    /// means that lifting a general pause that is not in force leaves a type's pause standing.
    /// </summary>
    private void SetAllPaused(bool paused)
    {
        if (m_AudioPaused == paused) return;

        // Overwrites the types' flags: if ambience was paused, pausing and then unpausing
        // everything leaves it unpaused.
        m_AudioPaused = m_SoundEffectAudioPaused = m_AmbienceAudioPaused = paused;
        PauseWhere(_ => true, paused);
    }

    private void SetPaused(SoundType soundType, bool paused)
    {
        // The type is tested before its flag is read, since PausedFlag throws for an undefined
        // one.
        if (m_AudioPaused || !Enum.IsDefined(soundType) || PausedFlag(soundType) == paused) return;

        PausedFlag(soundType) = paused;
        PauseWhere(sound => sound.Type == soundType, paused);
    }

    private void SetPaused(string eventName, bool paused)
    {
        // No flag is kept for an event, so this reaches its present instances, and one started
        // afterwards plays.
        if (!m_AudioPaused) PauseWhere(sound => sound.EventName == eventName, paused);
    }

    private void SetPaused(AudioSource source, bool paused)
    {
        if (m_AudioPaused) return;

        PauseWhere(sound => sound.Source == source, paused);
        // Also reaches a source that is no longer listed, such as one fading out. For a listed one
        // it repeats the call that PauseWhere has made.
        SetSourcePaused(source, paused);
    }

    /// <summary>
    /// Goes through the listed sounds, so those already fading out are left to finish.
    /// </summary>
    private void PauseWhere(Predicate<SoundData> match, bool paused)
    {
        foreach (var sound in FindSounds(match))
        {
            sound.IsPaused = paused;
            SetSourcePaused(sound.Source, paused);
        }
    }

    private static void SetSourcePaused(AudioSource source, bool paused)
    {
        if (paused) source.Pause();
        else source.Resume();
    }
}
