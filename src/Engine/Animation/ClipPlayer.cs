namespace Engine;

/// <summary>Plays one clip on request, in scaled time.</summary>
public sealed class ClipPlayer : Component
{
    private float m_Time;

    public required AnimationClip Clip { get; set; }
    public bool IsPlaying { get; private set; }

    /// <summary>Plays from the start, whose pose shows at once.</summary>
    public void Play()
    {
        (m_Time, IsPlaying) = (0, true);
        Clip.Sample(0);
    }

    public void Stop() => IsPlaying = false;

    protected override void OnUpdate()
    {
        if (!IsPlaying) return;

        m_Time += Time.Delta;
        IsPlaying = Clip.Loop || m_Time < Clip.Length;
        Clip.Sample(m_Time);
    }

    protected override void OnDisable() => Stop();
}
