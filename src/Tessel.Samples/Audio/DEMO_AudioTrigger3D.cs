namespace Tessel.Audio.Demo;

/// <summary>A trigger whose sound comes from where its entity is.</summary>
public sealed class DEMO_AudioTrigger3D : DEMO_AudioTrigger2D
{
    public override void Play()
    {
        if (m_StopLastSound) StopSound();
        m_UsedSource = AudioManager.Play(m_AudioEnum, Transform, m_IsLooping, pitch: 1, Volume, m_TimeToFadeInSound, m_DelayToStart);
    }
}
