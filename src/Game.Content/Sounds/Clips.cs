/*
 * Holds the game's synthesised clips, each joining a recipe from Music or SoundEffects to a length
 * in seconds. The static initialisers run once, so every reader gets the same clip objects.
 * GameAudio's table assigns them to events, and ClipPreloader walks that table to have them ready
 * early.
 */
using static Tessel.Audio.Synthesis.SynthClips;

namespace quillfen.JAQ.Content;

/// <summary>The game's clips.</summary>
public static class Clips
{
    /// <summary>
    /// A loop takes its length from the constant that its recipe is looped at, so that the two
    /// cannot drift apart.
    /// </summary>
    public static AudioClip Theme { get; } = Loop(Music.SECONDS, Music.Theme);
    public static AudioClip ChargeLoop { get; } = Loop(SoundEffects.CHARGE_SECONDS, SoundEffects.ChargeLoop);

    /// <summary>
    /// The number of variants, then the length. Shot's sine body also lasts 0.14 seconds, so the
    /// two figures change together.
    /// </summary>
    public static AudioClip[] Shots { get; } = Variants(5, 0.14f, SoundEffects.Shot);
    public static AudioClip[] Explosions { get; } = Variants(3, 0.55f, SoundEffects.Explosion);
    public static AudioClip[] BrickDrops { get; } = Variants(4, 0.11f, SoundEffects.BrickDrop);
    public static AudioClip[] WallBursts { get; } = Variants(3, 0.55f, SoundEffects.WallBurst);

    public static AudioClip BigExplosion { get; } = OneShot(1.3f, SoundEffects.BigExplosion);
    public static AudioClip Pickup { get; } = OneShot(0.21f, SoundEffects.Pickup);
    public static AudioClip Jump { get; } = OneShot(0.5f, SoundEffects.Jump);
    public static AudioClip Boost { get; } = OneShot(0.8f, SoundEffects.Boost);
    public static AudioClip Validation { get; } = OneShot(0.7f, SoundEffects.Validation);
    public static AudioClip CountUp { get; } = OneShot(0.55f, SoundEffects.CountUp);
    public static AudioClip Win { get; } = OneShot(1.7f, SoundEffects.Win);
    public static AudioClip BigWin { get; } = OneShot(2.7f, SoundEffects.BigWin);
    public static AudioClip Fail { get; } = OneShot(1.5f, SoundEffects.Fail);
    public static AudioClip ChestOpening { get; } = OneShot(0.8f, SoundEffects.ChestOpening);
    public static AudioClip Unlock { get; } = OneShot(1.4f, SoundEffects.Unlock);
    public static AudioClip BestReward { get; } = OneShot(1.7f, SoundEffects.BestReward);
}
