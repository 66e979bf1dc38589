namespace quillfen.JAQ.Content;

/// <summary>
/// The game's clips, all with the same peak. Each is synthesised on a worker thread, once, and only in a run that can be heard;
/// that is why its length is stated here.
/// </summary>
public static class Clips
{
    private const float PEAK = 0.9f;

    public static AudioClip Theme { get; } = Loop(Music.SECONDS, Music.Theme);
    public static AudioClip ChargeLoop { get; } = Loop(SoundEffects.CHARGE_SECONDS, SoundEffects.ChargeLoop);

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

    private static AudioClip Loop(float seconds, Func<Signal> recipe) => Clip(recipe.Method.Name, seconds, recipe);

    private static AudioClip OneShot(float seconds, Func<Signal> recipe) => Clip(recipe.Method.Name, seconds, () => recipe().CutTo(seconds));

    private static AudioClip[] Variants(int count, float seconds, Func<int, Signal> recipe) =>
        [.. Enumerable.Range(0, count).Select(variant => Clip($"{recipe.Method.Name} {variant}", seconds, () => recipe(variant).CutTo(seconds)))];

    private static AudioClip Clip(string name, float seconds, Func<Signal> recipe) =>
        new(seconds, () => recipe().WithPeak(PEAK).Samples, Signal.RATE) { Name = name };
}
