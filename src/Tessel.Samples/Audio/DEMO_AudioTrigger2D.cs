/*
 * Plays one sound event by key or method call and remembers the source of the last play, for
 * pausing and stopping. PlaySound ends the previous sound if told to, clears the pause and calls
 * Play, which a subclass can replace. An override must store its new source in m_UsedSource, or
 * pausing would act on the old one.
 */
namespace Tessel.Audio.Demo;

/// <summary>Plays, stops and pauses one sound event, which is heard the same everywhere.</summary>
public class DEMO_AudioTrigger2D : Component
{
    public DEMO_AudioEvents m_AudioEnum;
    public bool m_IsLooping;
    public bool m_StopLastSound = true;
    public float m_DelayToStart;
    public float m_TimeToFadeInSound;
    public float m_TimeToFadeOutSound = 0.25f;
    public bool m_UseCustomVolume;
    public float m_CustomVolume = 0.75f;
    public Key m_StartKeycode = Key.T;
    public Key m_StopKeycode = Key.T;
    public Key m_PauseKeycode = Key.T;

    protected AudioSource? m_UsedSource;

    private bool m_AudioPaused;

    /// <summary>The source of the last play. The manager lends it to other sounds once that one has ended.</summary>
    public AudioSource? UsedSource => m_UsedSource;

    protected float? Volume => m_UseCustomVolume ? m_CustomVolume : null;

    public void PlaySound()
    {
        // Must come before Play, which overwrites the source that StopSound needs.
        if (m_StopLastSound) StopSound();
        m_AudioPaused = false;
        Play();
    }

    public void StopSound()
    {
        AudioManager.Stop(m_AudioEnum, m_TimeToFadeOutSound);
        if (m_UsedSource is not null) AudioManager.Stop(m_AudioEnum, m_UsedSource, m_TimeToFadeOutSound);
    }

    public void PauseSound()
    {
        // Before the first play there is nothing to pause, and the flag must not flip.
        if (m_UsedSource is null) return;

        m_AudioPaused = !m_AudioPaused;
        if (m_AudioPaused) AudioManager.Pause(m_UsedSource);
        else AudioManager.Unpause(m_UsedSource);
    }

    public virtual void Play() => m_UsedSource = AudioManager.Play(m_AudioEnum, m_IsLooping, pitch: 1, Volume, m_TimeToFadeInSound, m_DelayToStart);

    /// <summary>
    /// Each key is tested on its own, so the three must differ for a press to do just one thing.
    /// </summary>
    protected override void OnUpdate()
    {
        if (Input.WasPressed(m_StartKeycode)) PlaySound();
        if (Input.WasPressed(m_StopKeycode)) StopSound();
        if (Input.WasPressed(m_PauseKeycode)) PauseSound();
    }
}
