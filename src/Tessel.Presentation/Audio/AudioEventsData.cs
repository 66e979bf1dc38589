namespace Tessel.Audio;

/// <summary>The table of a game's sound events, by name.</summary>
public class AudioEventsData : Asset
{
    public StringAudioDataDictionary m_Events = StringAudioDataDictionary.New<StringAudioDataDictionary>();

    public StringAudioDataDictionary Events => m_Events;

    /// <summary>A table whose events are named after the members of an enum.</summary>
    public static AudioEventsData Of<TEvent>(Dictionary<TEvent, AudioData> sounds) where TEvent : struct, Enum
    {
        var table = new AudioEventsData();
        foreach (var (audioEvent, sound) in sounds) table.Events[audioEvent.ToString()] = sound;
        return table;
    }

    public AudioData GetEvent(string eventName)
    {
        if (m_Events.TryGetValue(eventName, out var data)) return data;

        Debug.LogErrorCat("[AudioEvents] Trying to get an unknown audio event with name ", eventName);
        return new();
    }
}
