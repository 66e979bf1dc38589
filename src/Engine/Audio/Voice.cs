namespace Engine;

/// <summary>One playing of a clip. The game's thread writes what it wants; the reading thread sees that once it is committed.</summary>
internal sealed class Voice(AudioClip clip, double startSeconds, int outputRate)
{
    // Long enough for a change of gain not to click, short enough to seem immediate.
    private const float RAMP_SECONDS = 0.008f;

    private float[] m_Samples = [];
    private bool m_StopWanted;

    private Settings m_Settings;
    private bool m_Stopping;
    // One that takes a sound up in its middle, as when a source is heard again, comes in over a ramp, or it would click.
    private bool m_HasSounded = startSeconds > 0;
    private double m_Cursor = startSeconds * clip.SampleRate;
    private Vector2 m_Gain;
    private Vector2 m_TargetGain;
    private int m_RampLeft;

    public Settings Wanted { get; set; }
    public bool IsLoaded { get; private set; }
    public bool IsFinished => IsAtEnd || (m_Stopping && m_RampLeft == 0);

    private int FrameCount => m_Samples.Length / clip.Channels;
    private bool IsAtEnd => m_Cursor >= FrameCount;

    public void Stop() => m_StopWanted = true;

    public void Load(bool wait)
    {
        if (!wait && !clip.Load().IsCompleted) return;

        IsLoaded = true;
        try
        {
            m_Samples = clip.Load().GetAwaiter().GetResult();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, clip);
        }
    }

    public void Commit()
    {
        (m_Settings, m_Stopping) = (Wanted, m_StopWanted);
        var target = m_Stopping || m_Settings.Paused ? Vector2.Zero : m_Settings.Gains * (m_Settings.Group?.Gain ?? 1);
        if (target == m_TargetGain) return;

        // A sound starts at full strength: its attack is the clip's business.
        m_TargetGain = target;
        if (m_HasSounded) m_RampLeft = (int)(RAMP_SECONDS * outputRate) + 1;
        else m_Gain = target;
    }

    public void MixInto(Span<Vector2> frames)
    {
        var stride = (double)m_Settings.Pitch * clip.SampleRate / outputRate;
        var length = FrameCount;
        foreach (ref var frame in frames)
        {
            if (m_Cursor >= length || (m_RampLeft == 0 && (m_Stopping || m_Settings.Paused))) return;

            if (m_RampLeft > 0) m_Gain = Vector2.Lerp(m_Gain, m_TargetGain, 1f / m_RampLeft--);
            if (m_Gain != Vector2.Zero) frame += Resample(length) * m_Gain;
            m_HasSounded = true;
            m_Cursor += stride;
            if (m_Settings.Loop && m_Cursor >= length) m_Cursor %= length;
        }
    }

    // A Catmull-Rom curve through the four nearest samples.
    private Vector2 Resample(int length)
    {
        var index = (int)m_Cursor;
        var t = (float)(m_Cursor - index);
        var (a, b, c, d) = (At(index - 1, length), At(index, length), At(index + 1, length), At(index + 2, length));
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    private Vector2 At(int index, int length)
    {
        if ((uint)index >= length) index = m_Settings.Loop ? (index + length) % length : int.Clamp(index, 0, length - 1);
        return clip.Channels == 1 ? new(m_Samples[index]) : new(m_Samples[2 * index], m_Samples[2 * index + 1]);
    }

    public readonly record struct Settings(Vector2 Gains, AudioMixerGroup? Group, float Pitch, bool Loop, bool Paused);
}
