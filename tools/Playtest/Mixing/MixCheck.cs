using quillfen.JAQ.Content;
using Tessel.Audio;

namespace Playtest;

/// <summary>Plays the game's sounds through the engine's mixer offline, alone and in busy moments, and measures what comes out.</summary>
public static class MixCheck
{
    public const int SAMPLE_RATE = 48000;

    private const int PER_FRAME = SAMPLE_RATE / 60 * AudioOutput.CHANNELS;

    // Enough for a boss, a chest room and the screens between.
    private const int PLAYED_LEVELS = 3;

    // Where a sound beside the listener is put: to its right, well within the distance at which hosted sounds fade out.
    private static readonly Vector3 s_Beside = new(3, 0, 0);

    /// <summary>Renders each case, and writes it as a sound file when there is a folder for them.</summary>
    public static IReadOnlyList<MixFigures> Run(string? folder)
    {
        if (folder is not null) Directory.CreateDirectory(folder);
        return
        [
            Render(folder, "music", Music.SECONDS, _ => Once(AudioEvents.BGM, loop: true)),
            Render(folder, "shot", Clips.Shots[0].Length, _ => Once(AudioEvents.Shoot)),
            Render(folder, "brick-drop", Clips.BrickDrops[0].Length, _ => Once(AudioEvents.LegoDrop)),
            Render(folder, "wall-burst", Clips.WallBursts[0].Length, _ => Once(AudioEvents.LegoWallDestroyed)),
            Render(folder, "explosion", Clips.Explosions[0].Length, _ => Once(AudioEvents.Explosion)),
            Render(folder, "win", Clips.Win.Length, _ => Once(AudioEvents.Win)),
            Render(folder, "shot-roll", 3, _ => AudioManager.Play(AudioEvents.Shoot)),
            Render(folder, "drop-roll", 3, _ => AudioManager.Play(AudioEvents.LegoDrop, pitch: CosmeticRandom.Range(0.9f, 1.2f))),
            Render(folder, "firing", 6, _ => Firing()),
            Render(folder, "busy", 6, frame =>
            {
                if (frame == 0) Once(AudioEvents.BGM, loop: true);
                Firing();
            }),
            Render(folder, "finale", 3, frame =>
            {
                if (frame == 0) Once(AudioEvents.BGM, loop: true);
                if (frame == 30) AudioManager.Play(AudioEvents.BigExplosion);
                if (frame is 30 or 34 or 40) AudioManager.Play(AudioEvents.LegoWallDestroyed);
                if (frame == 36) AudioManager.Play(AudioEvents.Explosion);
                if (frame == 40) AudioManager.Play(AudioEvents.BigWin);
            }),
            Render(folder, "shot-beside", Clips.Shots[0].Length, _ =>
            {
                if (Time.FrameCount > 1) return;

                var host = Scene.Add(new Entity("Beside")).Transform;
                host.Position = s_Beside;
                AudioManager.Play(AudioEvents.Shoot, host);
            }),
            Played(folder),
        ];
    }

    /// <summary>The mix of the real game played by the careful player from the first level: its loudest second is its busiest.</summary>
    private static MixFigures Played(string? folder)
    {
        var options = new PlayOptions { Attempts = PLAYED_LEVELS, FirstLevel = 1 };
        using var game = new GameRun(options);
        var output = AudioOutput.Open(SAMPLE_RATE, waitsForClips: true);
        var (mix, frame) = (new List<float>(), new float[PER_FRAME]);
        var report = Playthrough.Play(game, options, null, _ =>
        {
            game.Step();
            output.Read(frame);
            mix.AddRange(frame);
        });
        if (!report.Passed) throw new InvalidOperationException($"The game was not played through: {report.ToJson()}");

        var samples = mix.ToArray();
        if (folder is not null) WaveFile.Write(Path.Combine(folder, "played.wav"), samples, SAMPLE_RATE);
        return MixFigures.Of("played", samples, SAMPLE_RATE);
    }

    // A squad of thirty firing into walls: more shots and bricks than the events' limits let through.
    private static void Firing()
    {
        for (var shot = 0; shot < 3; shot++) AudioManager.Play(AudioEvents.Shoot);
        AudioManager.Play(AudioEvents.LegoDrop, pitch: CosmeticRandom.Range(0.9f, 1.2f));
        if (Time.FrameCount % 50 == 0) AudioManager.Play(AudioEvents.Explosion);
        if (Time.FrameCount % 70 == 0) AudioManager.Play(AudioEvents.LegoWallDestroyed);
        if (Time.FrameCount % 23 == 0) AudioManager.Play(AudioEvents.BonusTook);
    }

    private static void Once(AudioEvents sound, bool loop = false)
    {
        if (Time.FrameCount <= 1) AudioManager.Play(sound, loop);
    }

    private static MixFigures Render(string? folder, string name, double seconds, Action<int> eachFrame)
    {
        var dataFolder = Directory.CreateTempSubdirectory("mix-");
        Runtime.Start(new RuntimeOptions { DataFolder = dataFolder.FullName, Seed = 1, Clock = new FrameClock(), Device = new LoopbackDevice() });
        try
        {
            var output = AudioOutput.Open(SAMPLE_RATE, waitsForClips: true);
            Scene.Add(new Entity("Listener") { new AudioListener() });
            Scene.Add(GameAudio.Manager());

            var samples = new float[(int)Math.Ceiling(seconds * 60) * PER_FRAME];
            for (var (frame, i) = (0, 0); i < samples.Length; (frame, i) = (frame + 1, i + PER_FRAME))
            {
                eachFrame(frame);
                Runtime.Step(Time.FIXED_DELTA);
                output.Read(samples.AsSpan(i, PER_FRAME));
            }

            if (folder is not null) WaveFile.Write(Path.Combine(folder, name + ".wav"), samples, SAMPLE_RATE);
            return MixFigures.Of(name, samples, SAMPLE_RATE);
        }
        finally
        {
            Runtime.Stop();
            dataFolder.Delete(recursive: true);
        }
    }
}
