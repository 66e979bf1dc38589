namespace Engine;

/// <summary>A volume that applies to all that plays into it, or into a group below it.</summary>
public sealed class AudioMixerGroup : Asset
{
    private readonly AudioMixerGroup? m_Parent;

    internal AudioMixerGroup(AudioMixer mixer, AudioMixerGroup? parent) => (Mixer, m_Parent) = (mixer, parent);

    public AudioMixer Mixer { get; }
    public float Decibels { get; set; }

    internal float Gain => Decibels <= AudioMixer.SILENCE ? 0 : float.Exp10(Decibels / 20) * (m_Parent?.Gain ?? 1);
}
