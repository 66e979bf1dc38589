/*
 * Listens to the game's mixed output and measures its loudness. Each test starts events through
 * AudioManager and then has the tap listen for some seconds; the tap's callback first runs
 * m_EachFrame, where a test puts its repeated effects, and then steps the engine. Levels are
 * compared as peaks or as decibels of the mean square.
 */
using quillfen.JAQ.Content;
using Tessel.Audio;

namespace Game.Tests.Content;

public class GameAudioTests : EngineTest
{
    // Above this, the output starts to turn the mix down.
    private const float LIMITER_KNEE = 0.8f;

    private readonly AudioTap m_Tap;
    private Action? m_EachFrame;

    public GameAudioTests()
    {
        // The effects of a frame are started before it is stepped, so they belong to that same
        // frame.
        m_Tap = new(() =>
        {
            m_EachFrame?.Invoke();
            Step();
        });
        Scene.Add(GameAudio.Manager());
    }

    [Fact]
    public void Every_event_is_heard() => Assert.All(Enum.GetValues<AudioEvents>().Except([AudioEvents.None]), audioEvent =>
    {
        AudioManager.Play(audioEvent);
        var peak = m_Tap.Listen(1).Peak;
        AudioManager.Stop(audioEvent, 0);
        // Lets the stopped event fade from the output, so that it does not add to the next one's
        // peak.
        m_Tap.Listen(0.1);

        Assert.InRange(peak, 0.08f, LIMITER_KNEE);
    });

    [Fact]
    public void The_music_is_at_a_phone_games_level_and_neither_it_nor_the_commonest_effects_drowns_the_other()
    {
        AudioManager.Play(AudioEvents.BGM, loop: true);
        var music = Decibels(m_Tap.Listen(Music.SECONDS).Left);
        AudioManager.Stop(AudioEvents.BGM, 0);
        // A mean square of 0.01 gives 10 * log10(0.01) = -20, which is inside the range.
        Assert.InRange(music, -24, -18);

        foreach (var effect in new[] { AudioEvents.Shoot, AudioEvents.LegoDrop })
        {
            // The music has been stopped by now, so the effect is measured alone, started anew on
            // each frame.
            m_EachFrame = () => AudioManager.Play(effect);
            var roll = Decibels(m_Tap.Listen(2).Left);
            Assert.InRange(roll - music, -6, 6);
        }
    }

    [Fact]
    public void A_full_squad_firing_into_walls_over_the_music_comes_near_full_scale_with_enough_sources()
    {
        AudioManager.Play(AudioEvents.BGM, loop: true);
        m_EachFrame = () =>
        {
            for (var shot = 0; shot < 3; shot++) AudioManager.Play(AudioEvents.Shoot);
            AudioManager.Play(AudioEvents.LegoDrop);
            if (Time.FrameCount % 50 == 0) AudioManager.Play(AudioEvents.Explosion);
            if (Time.FrameCount % 70 == 0) AudioManager.Play(AudioEvents.LegoWallDestroyed);
            if (Time.FrameCount % 23 == 0) AudioManager.Play(AudioEvents.BonusTook);
        };

        var mix = m_Tap.Listen(Music.SECONDS + 1).Left;

        Assert.InRange(mix.Max(MathF.Abs), 0.7f, 1);
        // At most one sample in a thousand may pass the knee, so the limiter works on rare peaks
        // and not on the mix as a whole.
        Assert.InRange(mix.Count(sample => MathF.Abs(sample) > LIMITER_KNEE), 0, mix.Length / 1_000);
        Assert.Empty(Warnings);
    }

    // The mean loudness of a stretch, in decibels of full scale.
    private static double Decibels(float[] samples) => 10 * Math.Log10(samples.Average(sample => (double)sample * sample));
}
