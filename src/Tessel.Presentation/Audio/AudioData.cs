namespace Tessel.Audio;

/// <summary>How one sound event is played.</summary>
public record struct AudioData()
{
    /// <summary>The single clip of older tables. It is still honoured, with a warning.</summary>
    public AudioClip? Clip;

    /// <summary>One of these is drawn for each play.</summary>
    public IReadOnlyList<AudioClip?> Clips = [];

    public float Volume = 1;

    /// <summary>An entity, not in any scene, whose source's settings are copied when the event plays on a transform.</summary>
    public Entity? Preset3D;

    public SoundType SoundType;

    /// <summary>The most instances that play at once; 0 for no limit.</summary>
    public int MaxSoundCount;

    /// <summary>Whether each repeat within the reset delay is pitched one increment higher, up to the maximum.</summary>
    public bool AutoPitchEnabled;

    public float Pitch = 1;
    public float PitchIncrement = 1;
    public float PitchResetDelay = 2;
    public float MaxPitch = 3;

    public AudioData(AudioClip? clip, IReadOnlyList<AudioClip?> clips) : this() => (Clip, Clips) = (clip, clips);

    public AudioData(IReadOnlyList<AudioClip?> clips, float volume, Entity? preset3D = null) : this() =>
        (Clips, Volume, Preset3D) = (clips, volume, preset3D);
}
