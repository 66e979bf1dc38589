namespace Engine;

/// <summary>
/// Plays one clip at a time. Its playback is timed by the frames, in unscaled time, so the game sees the same whether or not
/// anything is heard.
/// </summary>
public sealed class AudioSource : Component
{
    public const int HIGHEST_PRIORITY = 0;
    public const int LOWEST_PRIORITY = 256;

    private const float SPEED_OF_SOUND = 340;

    private static readonly AnimationCurve s_DefaultRolloff = new(new Keyframe(0, 1, 0, -2), new Keyframe(1, 0));

    private AudioClip? m_Playing;
    private Voice? m_Voice;
    private double m_Position;
    private double m_Due;
    private bool m_Begun;
    private float? m_LastDistance;
    private float m_DopplerShift = 1;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    public AudioMixerGroup? Group { get; set; }
    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>The speed of playback: 2 is an octave up.</summary>
    public float Pitch { get; set => field = MathF.Max(value, 0); } = 1;

    public bool Loop { get; set; }
    public bool Mute { get; set; }

    /// <summary>
    /// Which sources are heard when more play than the output has voices for: from 0, the last to go silent, to 256, the first.
    /// A source that is not heard goes on in silence, and is heard again from where it has got to once there is room.
    /// </summary>
    public int Priority { get; set => field = int.Clamp(value, HIGHEST_PRIORITY, LOWEST_PRIORITY); } = 128;

    /// <summary>From -1 (left) to 1 (right), for the share of the sound that is not positional.</summary>
    public float Pan { get; set => field = float.Clamp(value, -1, 1); }

    /// <summary>From 0 (the same everywhere) to 1 (heard from where the source is).</summary>
    public float SpatialBlend { get; set => field = Maths.Clamp01(value); }

    /// <summary>How wide a positional sound is, from 0 degrees (a point) to 180 (it has no direction).</summary>
    public float Spread { get; set => field = float.Clamp(value, 0, 180); }

    /// <summary>How much a positional sound rises as it approaches and falls as it recedes: 0 not at all, 1 as in air.</summary>
    public float DopplerLevel { get; set; }

    /// <summary>Replaces <see cref="SpatialBlend"/>, from 0 (the minimum distance) to 1 (the maximum).</summary>
    public AnimationCurve? SpatialBlendCurve { get; set; }

    /// <summary>Replaces <see cref="Spread"/>, over the same range.</summary>
    public AnimationCurve? SpreadCurve { get; set; }

    public AudioRolloff Rolloff { get; set; }

    /// <summary>The volume from 0 (the minimum distance) to 1 (the maximum). Without one, it falls steeply at first and then gently.</summary>
    public AnimationCurve? RolloffCurve { get; set; }

    public float MinDistance { get; set; } = 1;
    public float MaxDistance { get; set; } = 500;

    /// <summary>Whether it has been started and has neither ended, been stopped nor been paused.</summary>
    public bool IsPlaying => !IsStopped && !IsPaused;

    public bool IsPaused { get; private set; }
    public bool IsStopped => m_Playing is null;

    /// <summary>The seconds into the clip.</summary>
    public float Position => (float)m_Position;

    /// <summary>Plays the clip from its start, after a delay in unscaled seconds. Nothing plays on a source that is switched off.</summary>
    public void Play(float delay = 0)
    {
        Stop();
        if (Clip is null || !IsActiveAndEnabled) return;

        (m_Playing, m_Due, m_Begun) = (Clip, Time.After(delay, unscaled: true), false);
        PerRun<AudioPlayback>.Value.Add(this);
    }

    public void Stop()
    {
        m_Voice?.Stop();
        End();
    }

    public void Pause() => IsPaused = !IsStopped;

    public void Resume() => IsPaused = false;

    /// <summary>Takes over all that decides whether and how another source is heard from its place. What plays, and how loud, stays.</summary>
    public void CopyPlacementFrom(AudioSource other)
    {
        (Mute, Priority, Pan, DopplerLevel) = (other.Mute, other.Priority, other.Pan, other.DopplerLevel);
        (SpatialBlend, SpatialBlendCurve, Spread, SpreadCurve) = (other.SpatialBlend, other.SpatialBlendCurve, other.Spread, other.SpreadCurve);
        (Rolloff, RolloffCurve, MinDistance, MaxDistance) = (other.Rolloff, other.RolloffCurve, other.MinDistance, other.MaxDistance);
    }

    /// <summary>Moves playback on by a frame.</summary>
    internal void Advance()
    {
        FollowDoppler();
        if (m_Playing is not { } clip || IsPaused) return;

        if (m_Begun) m_Position += Time.UnscaledDelta * Pitch * m_DopplerShift;
        m_Begun = Time.HasReached(m_Due, unscaled: true);
        if (m_Position + Time.TOLERANCE < clip.Length) return;

        // The voice keeps the device's time, and plays out what it has left.
        if (Loop && clip.Length > 0) m_Position %= clip.Length;
        else End();
    }

    /// <summary>Whether it wants a voice of the output now: it has begun and is not paused.</summary>
    internal bool WantsVoice => m_Playing is not null && m_Begun && !IsPaused;

    /// <summary>Hands the present settings to the voice that makes the source heard.</summary>
    internal void Sound(AudioOutput output)
    {
        if (m_Playing is null || !m_Begun) return;

        m_Voice ??= output.Start(m_Playing, m_Position);
        m_Voice.Wanted = new(Gains(), Group, Pitch * m_DopplerShift, Loop, IsPaused);
    }

    /// <summary>Gives up its voice, with no click, while it goes on in silence.</summary>
    internal void Unsound()
    {
        m_Voice?.Stop();
        m_Voice = null;
    }

    protected override void OnDisable() => Stop();

    private void End() => (m_Playing, m_Voice, m_Position, m_LastDistance, IsPaused) = (null, null, 0, null, false);

    private void FollowDoppler()
    {
        m_DopplerShift = 1;
        if (DopplerLevel == 0 || IsStopped || Time.UnscaledDelta == 0 || AudioListener.Ears is not { } ears) return;

        var distance = Vector3.Distance(Transform.Position, ears.Position);
        var receding = (distance - (m_LastDistance ?? distance)) / Time.UnscaledDelta;
        m_LastDistance = distance;

        // Held within an octave, or a jump of the source or the listener would be heard as a shriek.
        m_DopplerShift = 1 / float.Clamp(1 + receding * DopplerLevel * BlendAt(distance) / SPEED_OF_SOUND, 0.5f, 2);
    }

    private Vector2 Gains()
    {
        var (gain, pan) = (Mute ? 0 : Volume, Pan);
        if ((SpatialBlend > 0 || SpatialBlendCurve is not null) && AudioListener.Ears is { } ears)
        {
            var offset = Transform.Position - ears.Position;
            var distance = offset.Length();
            var spread = float.Clamp(SpreadCurve?.Evaluate(ShareOfRange(distance)) ?? Spread, 0, 180);
            gain *= float.Lerp(1, GainAt(distance), BlendAt(distance));
            pan = float.Lerp(pan, Vector3.Dot(offset.Normalized, ears.Right) * (1 - spread / 180), BlendAt(distance));
        }

        return Vector2.SquareRoot(new(Maths.Clamp01(1 - pan), Maths.Clamp01(1 + pan))) * gain;
    }

    private float ShareOfRange(float distance) => Maths.InverseLerp(MinDistance, MaxDistance, distance);

    private float BlendAt(float distance) => Maths.Clamp01(SpatialBlendCurve?.Evaluate(ShareOfRange(distance)) ?? SpatialBlend);

    private float GainAt(float distance) => Rolloff switch
    {
        AudioRolloff.Linear => 1 - ShareOfRange(distance),
        AudioRolloff.Custom => (RolloffCurve ?? s_DefaultRolloff).Evaluate(ShareOfRange(distance)),
        _ => MathF.Min(distance, MaxDistance) is var heard && heard > MinDistance ? MinDistance / heard : 1,
    };
}
