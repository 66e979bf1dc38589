namespace Engine;

/// <summary>A tree of groups that sources play into. A group's volume can be exposed under a name.</summary>
public sealed class AudioMixer : Asset
{
    /// <summary>The decibels at and below which a group is silent.</summary>
    public const float SILENCE = -80;

    private readonly Dictionary<string, AudioMixerGroup> m_Exposed = [];

    public AudioMixerGroup AddGroup(string name, AudioMixerGroup? parent = null, string? exposedAs = null, float decibels = 0)
    {
        var group = new AudioMixerGroup(this, parent) { Name = name, Decibels = decibels };
        if (exposedAs is not null) m_Exposed.Add(exposedAs, group);
        return group;
    }

    public float GetDecibels(string parameter) => Exposed(parameter).Decibels;

    public void SetDecibels(string parameter, float decibels) => Exposed(parameter).Decibels = decibels;

    private AudioMixerGroup Exposed(string parameter) =>
        m_Exposed.GetValueOrDefault(parameter) ?? throw new ArgumentException($"{this} exposes no \"{parameter}\".", nameof(parameter));
}
