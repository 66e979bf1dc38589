namespace Tessel.Audio;

/// <summary>The table of a game's sound events, by name.</summary>
public class AudioEventsData : Asset
{
    public StringAudioDataDictionary m_Events = StringAudioDataDictionary.New<StringAudioDataDictionary>();

    public StringAudioDataDictionary Events => m_Events;

    public AudioData GetEvent(string eventName)
    {
        if (m_Events.TryGetValue(eventName, out var data)) return data;

        Debug.LogErrorCat("[AudioEvents] Trying to get an unknown audio event with name ", eventName);
        return new();
    }
}
