using Tessel.Audio;

namespace quillfen.JAQ.Content;

/// <summary>The mix: which clips each event plays, how loud, and how many of it at once.</summary>
public static class GameAudio
{
    private const float SEMITONE = 0.06f;

    // Sources that are fading out no longer count towards their event's limit.
    private const int SPARE_SOURCES = 4;

    public static Entity Manager()
    {
        var table = Table();
        var sources = table.Events.Values.Sum(sound => int.Max(sound.MaxSoundCount, 1)) + SPARE_SOURCES;
        return new("Audio Manager") { AudioManager.WithStandardMixer(table, sources), new ClipPreloader() };
    }

    public static AudioEventsData Table() => AudioEventsData.Of(Sounds());

    // As loud as a phone game: the music a little under the roll of shots and bricks, so that each is heard over the other,
    // and the rarer bursts on top. Only the busiest moments reach the output's limiter, and it keeps them within full scale.
    // The loops have no limit: one that is started again must be free to replace itself.
    private static Dictionary<AudioEvents, AudioData> Sounds() => new()
    {
        [AudioEvents.BGM] = new([Clips.Theme], 0.6f) { SoundType = SoundType.Ambience },
        [AudioEvents.ChargeBeam] = new([Clips.ChargeLoop], 0.28f),

        // A large squad fires over a hundred shots a second. The limit thins them to a roll in which each is still heard.
        [AudioEvents.Shoot] = Sound(0.36f, atOnce: 2, Clips.Shots),
        [AudioEvents.Explosion] = Sound(0.42f, atOnce: 2, Clips.Explosions),
        [AudioEvents.LegoWallDestroyed] = Sound(0.48f, atOnce: 3, Clips.WallBursts),
        [AudioEvents.LegoDrop] = Sound(0.4f, atOnce: 2, Clips.BrickDrops),
        [AudioEvents.BigExplosion] = Sound(0.52f, atOnce: 2, Clips.BigExplosion),
        [AudioEvents.Jump] = Sound(0.38f, atOnce: 2, Clips.Jump),
        [AudioEvents.S_Boost] = Sound(0.42f, atOnce: 2, Clips.Boost),

        // Cannons picked up in a row climb in whole tones.
        [AudioEvents.BonusTook] = Sound(0.24f, atOnce: 3, Clips.Pickup) with
        {
            AutoPitchEnabled = true,
            PitchIncrement = 2 * SEMITONE,
            PitchResetDelay = 0.5f,
            MaxPitch = 1.5f,
        },

        [AudioEvents.S_ValidationEndGame] = Sound(0.5f, atOnce: 1, Clips.Validation),
        [AudioEvents.S_UpdateUnitValue] = Sound(0.42f, atOnce: 1, Clips.CountUp),
        [AudioEvents.Win] = Sound(0.6f, atOnce: 1, Clips.Win),
        [AudioEvents.BigWin] = Sound(0.6f, atOnce: 1, Clips.BigWin),
        [AudioEvents.Fail] = Sound(0.48f, atOnce: 1, Clips.Fail),
        [AudioEvents.OpenChest] = Sound(0.4f, atOnce: 3, Clips.ChestOpening),
        [AudioEvents.Skin_Unlock] = Sound(0.55f, atOnce: 1, Clips.Unlock),
        [AudioEvents.ChestRoom_BestReward] = Sound(0.5f, atOnce: 1, Clips.BestReward),
    };

    private static AudioData Sound(float volume, int atOnce, params AudioClip[] clips) => new(clips, volume) { MaxSoundCount = atOnce };
}
