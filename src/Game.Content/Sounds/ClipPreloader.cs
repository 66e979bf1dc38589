namespace quillfen.JAQ.Content;

/// <summary>Has the game's clips synthesised in the background, so that none is late when it is first played.</summary>
public sealed class ClipPreloader : Component
{
    protected override void OnFirstFrame()
    {
        foreach (var clip in GameAudio.Table().Events.Values.SelectMany(sound => sound.Clips)) clip?.Preload();
    }
}
