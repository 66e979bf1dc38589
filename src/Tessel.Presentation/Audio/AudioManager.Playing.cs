/*
 * Turns an event's name into a playing source and sees that source back to its pool. The static
 * calls go through the singleton to _Play, which checks switches, pauses and limits, takes a
 * source, lists the sound under its event and starts PlayRoutine. A sound leaves that list when
 * PlayRoutine sees its end or when StopSound is called, so a listed sound is one that has neither
 * ended nor been told to stop. Looping sounds stay listed until they are stopped. Sounds on a
 * transform use a pool of that transform's own, the others the manager's shared one.
 */
using System.Runtime.InteropServices;

namespace Tessel.Audio;

// The life of a sound: from a pool, through its fades, and back.
public partial class AudioManager
{
    /// <summary>
    /// Gives hosted sources their placement when the event has no preset with a source. It is
    /// shared, so it is to be copied from and not changed.
    /// </summary>
    private static readonly AudioSource s_BasePreset = new()
    {
        SpatialBlend = 1,
        Rolloff = AudioRolloff.Custom,
        MinDistance = 0,
        MaxDistance = PRESET_AUDIO_SOURCE_MAX_DISTANCE,
    };

    /// <summary>
    /// Idle sources for sounds without a transform. OnCreate fills it, and sources made later, when
    /// it ran empty, join it after their first sound.
    /// </summary>
    private readonly Queue<AudioSource> m_AvailableSources = [];
    /// <summary>
    /// Sounds by event name, oldest first. A sound that is fading out is no longer here.
    /// </summary>
    private readonly Dictionary<string, List<SoundData>> m_BeingPlayedSourcesData = [];
    /// <summary>
    /// In spite of the name, these queues hold a transform's idle sources; those in use are known
    /// through their SoundData.
    /// </summary>
    private readonly Dictionary<Transform, Queue<AudioSource>> m_BeingPlayedTransformSourcesData = [];
    /// <summary>
    /// The pitch and time of each event's latest play, kept for events with automatic pitch.
    /// </summary>
    private readonly Dictionary<string, AutoPitchData> m_AutoPitchInfo = [];

    /// <summary>Plays an event that is heard the same everywhere. A looping one replaces its earlier instances.</summary>
    /// <returns>The source, which is the caller's only until the sound ends; null when nothing plays.</returns>
    public static AudioSource? Play(
        Enum e, bool loop = false, float? pitch = null, float? customVolume = null, float timeToFadeIn = TIME_TO_FADE_IN, float delay = DELAY) =>
        Instance._Play(e.ToString(), null, new(loop, pitch, customVolume, timeToFadeIn, delay));

    /// <summary>Plays an event from where a transform is, for as long as that exists.</summary>
    public static AudioSource? Play(
        Enum e,
        Transform? sourcePos,
        bool loop = false,
        float? pitch = null,
        float? customVolume = null,
        float timeToFadeIn = TIME_TO_FADE_IN,
        float delay = DELAY)
    {
        // The negated pattern catches both null and a transform whose entity has been destroyed.
        if (sourcePos is not { Entity.IsDestroyed: false })
        {
            Debug.LogError("[AudioManager] Trying to start a 3D sound on a null transform");
            return null;
        }

        return Instance._Play(e.ToString(), sourcePos, new(loop, pitch, customVolume, timeToFadeIn, delay));
    }

    /// <summary>Whether an instance has been started, and has neither ended nor been told to stop.</summary>
    public static bool IsPlaying(Enum e) => Instance.SoundsOf(e.ToString()).Count > 0;

    public static void Stop(Enum e, float timeToFadeOut = TIME_TO_FADE_OUT) => Stop(e.ToString(), timeToFadeOut);

    public static void Stop(string eventName, float timeToFadeOut) => Instance._Stop(eventName, timeToFadeOut);

    /// <summary>
    /// Both must match: sources are reused, so one that a caller still holds may be playing another
    /// event by now.
    /// </summary>
    public static void Stop(Enum e, AudioSource? customSource, float timeToFadeOut = TIME_TO_FADE_OUT) =>
        Instance.StopWhere(sound => sound.Source == customSource && sound.EventName == e.ToString(), timeToFadeOut);

    public static void StopSoundsOnTransform(Transform targetTransform) =>
        Instance.StopWhere(sound => sound.Source.Transform == targetTransform, TIME_TO_FADE_OUT);

    public static void StopSoundsType(SoundType soundType, float timeToFadeOut = TIME_TO_FADE_OUT) =>
        Instance.StopWhere(sound => sound.Type == soundType, timeToFadeOut);

    /// <summary>
    /// The explicit pitch of 1 takes precedence over the table's Pitch, while the null volume
    /// leaves the table's Volume in force.
    /// </summary>
    public void PlayEvent(string eventName) => _Play(eventName, null, new(false, 1, null, TIME_TO_FADE_IN, DELAY));

    public void StopEvent(string eventName) => _Stop(eventName, TIME_TO_FADE_OUT);

    /// <summary>
    /// The pool is dropped first, and the fade of 0 makes StopSound silence the sounds at once.
    /// Their SoundData still refer to the dropped queue, so giving the sources back works without
    /// bringing the entry back.
    /// </summary>
    public void OnDestroyTransform(Transform host)
    {
        m_BeingPlayedTransformSourcesData.Remove(host);
        StopWhere(sound => sound.Source.Transform == host, 0);
    }

    /// <summary>
    /// Returns null for a refused play, which is dropped and not made up for once a switch or pause
    /// changes.
    /// </summary>
    private AudioSource? _Play(string eventName, Transform? host, Request request)
    {
        if (!m_AudioActive || m_AudioPaused) return null;
        if (host is { Entity.Active: false })
        {
            Debug.LogWarning("[AudioManager] Trying to start a sound on an inactive Entity. No sound will be played");
            return null;
        }

        // Comes before the table lookup, which would log an error if the table has no such event.
        if (eventName == NONE_SOUND_ENUM) return null;

        var data = m_AudioEventFile.GetEvent(eventName);
        var sounds = SoundsOf(eventName);
        // Sounds still in their delay count towards the limit, those fading out do not. With a
        // limit of 2, a third play is refused until one ends or is stopped.
        if (!MayPlay(data.SoundType) || (data.MaxSoundCount > 0 && sounds.Count >= data.MaxSoundCount)) return null;

        var clips = Candidates(data);
        // An unknown event ends here too: GetEvent logs it and returns data without clips.
        if (clips.Count == 0) return null;

        var pool = host is null ? m_AvailableSources : PoolOf(host);
        var source = host is null ? TakeSharedSource() : TakeHostedSource(host, pool, data.Preset3D);
        // Has to precede the Add below, since _Stop empties this event's list and would stop the
        // new sound as well.
        if (host is null && request.Loop) _Stop(eventName, TIME_TO_FADE_OUT);

        source.Group = data.SoundType switch
        {
            SoundType.Ambience => m_AmbienceAudioMixer,
            SoundType.SoundEffect => m_SoundEffectAudioMixer,
            _ => null,
        };
        // Asked for only after the refusals above, so that a refused play does not raise the
        // automatic pitch.
        source.Pitch = NextPitch(eventName, data, request.Pitch ?? data.Pitch);
        source.Loop = request.Loop;

        var sound = new SoundData(eventName, data.SoundType, source, pool);
        // Listed before any delay has passed, so IsPlaying and the limit see the sound from the
        // start.
        sounds.Add(sound);
        sound.Routine = StartRoutine(PlayRoutine(sound, clips, request.Volume ?? data.Volume, request));
        return source;
    }

    /// <summary>
    /// Joins the single clip to the others unless it is among them: clips a and b with a single c
    /// give a, b, c, whereas a single a leaves the list as it is.
    /// </summary>
    private static IReadOnlyList<AudioClip?> Candidates(in AudioData data)
    {
        if (data.Clip is null) return data.Clips;

        Debug.LogWarning("[AudioManager] Use of the Clip field is deprecated. Consider using the Clips array instead");
        return data.Clips.Contains(data.Clip) ? data.Clips : [.. data.Clips, data.Clip];
    }

    /// <summary>
    /// Creates the list on first request and returns the live one, so what callers add or remove
    /// changes the manager's state.
    /// </summary>
    private List<SoundData> SoundsOf(string eventName) =>
        CollectionsMarshal.GetValueRefOrAddDefault(m_BeingPlayedSourcesData, eventName, out _) ??= [];

    /// <summary>
    /// Builds a new list, so callers may stop sounds, and thereby change the dictionary's lists,
    /// while they loop over the result.
    /// </summary>
    private List<SoundData> FindSounds(Predicate<SoundData> match) =>
        [.. m_BeingPlayedSourcesData.Values.SelectMany(sounds => sounds.FindAll(match))];

    private Queue<AudioSource> PoolOf(Transform host)
    {
        host.Entity.GetOrAdd<AudioTransformLinker>();
        return CollectionsMarshal.GetValueRefOrAddDefault(m_BeingPlayedTransformSourcesData, host, out _) ??= [];
    }

    /// <summary>
    /// Grows the pool instead of refusing the sound. Sources that are fading out are still in use,
    /// so they too add to the number needed.
    /// </summary>
    private AudioSource TakeSharedSource()
    {
        if (m_AvailableSources.TryDequeue(out var source)) return source;

        Debug.LogWarning(
            "[AudioManager] Not enough sources available! Consider increasing the number of initial sources with: \"m_InitialSourceCount\"");
        return Entity.Add(new AudioSource());
    }

    private static AudioSource TakeHostedSource(Transform host, Queue<AudioSource> pool, Entity? preset3D)
    {
        var preset = preset3D?.Find<AudioSource>();
        if (preset3D is not null && preset is null) Debug.LogWarningCat("[Sound] No AudioSource found in preset: ", preset3D);

        var source = pool.TryDequeue(out var idle) ? idle : host.Entity.Add(new AudioSource());
        // Copied at each take, as a reused source may still have the placement of another event's
        // preset.
        source.CopyPlacementFrom(preset ?? s_BasePreset);
        return source;
    }

    /// <summary>
    /// With the default increment of 1, maximum of 3 and delay of 2 seconds, quick repeats from
    /// pitch 1 give 1, 2, 3, 3. Every play renews the timestamp, so the delay counts from the
    /// latest play; after a longer gap the passed pitch applies again.
    /// </summary>
    private float NextPitch(string eventName, in AudioData data, float pitch)
    {
        if (!data.AutoPitchEnabled) return pitch;

        if (m_AutoPitchInfo.TryGetValue(eventName, out var last) && Time.Now - last.Timestamp <= data.PitchResetDelay)
        {
            pitch = MathF.Min(last.CurrentPitch + data.PitchIncrement, data.MaxPitch);
        }

        m_AutoPitchInfo[eventName] = new(pitch, Time.Now);
        return pitch;
    }

    private IEnumerator<Wait> PlayRoutine(SoundData sound, IReadOnlyList<AudioClip?> clips, float volume, Request request)
    {
        if (request.Delay > 0) yield return Wait.Seconds(request.Delay);

        var source = sound.Source;
        // The clip is drawn after the delay; a single clip needs no draw.
        var index = clips.Count == 1 ? 0 : CosmeticRandom.Range(0, clips.Count);
        source.Clip = clips[index];
        if (source.Clip is null) Debug.LogErrorCat("[Sound] Null AudioClip reference in ", sound.EventName, " clips: Element ", index);

        source.Play();
        if (sound.IsPaused) source.Pause();
        // A fade of 0 skips the loop, and with it the division. Halfway through a fade to 0.8 the
        // volume is 0.4.
        for (var clock = 0f; clock < request.FadeIn; clock += Time.Delta)
        {
            source.Volume = clock * volume / request.FadeIn;
            yield return Wait.NextFrame;
        }

        // The loop stops short of the full volume, and a reused source may have been left at 0 by
        // Silence.
        source.Volume = volume;
        if (request.Loop) yield break;

        while (!source.IsStopped) yield return Wait.NextFrame;
        // StopSound halts this routine, so a source is given back either here or by Silence, not
        // by both.
        SoundsOf(sound.EventName).Remove(sound);
        sound.Pool.Enqueue(source);
    }

    private void _Stop(string eventName, float timeToFadeOut)
    {
        var sounds = SoundsOf(eventName);
        while (sounds is [var oldest, ..]) StopSound(oldest, timeToFadeOut);
    }

    private void StopWhere(Predicate<SoundData> match, float timeToFadeOut)
    {
        foreach (var sound in FindSounds(match)) StopSound(sound, timeToFadeOut);
    }

    /// <summary>
    /// Unlisting comes first, so a fading sound no longer counts as playing. Halting the routine
    /// keeps a fade-in from working against the fade-out. With no fade time, or while the manager's
    /// entity is inactive, the sound is cut at once.
    /// </summary>
    private void StopSound(SoundData sound, float timeToFadeOut)
    {
        SoundsOf(sound.EventName).Remove(sound);
        sound.Routine?.Stop();
        if (timeToFadeOut > 0 && Entity.IsActiveInScene) StartRoutine(StopRoutine(sound, timeToFadeOut));
        else Silence(sound);
    }

    private static IEnumerator<Wait> StopRoutine(SoundData sound, float timeToFadeOut)
    {
        // Starts from the present volume, so a sound stopped during its fade-in does not jump up
        // first. From 0.4 over 0.25 seconds, it is at 0.2 after 0.125.
        var volume = sound.Source.Volume;
        for (var clock = timeToFadeOut; clock > 0; clock -= Time.Delta)
        {
            sound.Source.Volume = clock * volume / timeToFadeOut;
            yield return Wait.NextFrame;
        }

        Silence(sound);
    }

    // The pool of a destroyed host has been dropped, so what returns to it is never played again.
    private static void Silence(SoundData sound)
    {
        sound.Source.Volume = 0;
        sound.Source.Stop();
        // Comes last, because from here on another play may take the source.
        sound.Pool.Enqueue(sound.Source);
    }

    /// <summary>
    /// A null pitch or volume stands for the table's value; the fade and the delay are in seconds.
    /// </summary>
    private readonly record struct Request(bool Loop, float? Pitch, float? Volume, float FadeIn, float Delay);

    private readonly record struct AutoPitchData(float CurrentPitch, float Timestamp);

    /// <summary>One instance of an event, and the pool that its source goes back to.</summary>
    private sealed class SoundData(string eventName, SoundType type, AudioSource source, Queue<AudioSource> pool)
    {
        public string EventName => eventName;
        public SoundType Type => type;
        public AudioSource Source => source;
        public Queue<AudioSource> Pool => pool;
        /// <summary>
        /// Set after construction, because the routine itself takes the sound as an argument.
        /// </summary>
        public Routine? Routine { get; set; }

        /// <summary>Kept here as well, for a sound that is paused before its delay is over.</summary>
        public bool IsPaused { get; set; }
    }
}
