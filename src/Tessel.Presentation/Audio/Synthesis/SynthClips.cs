namespace Tessel.Audio.Synthesis;

/// <summary>
/// Turns recipes into clips, all with the same peak. Each is synthesised on a worker thread, once, and only in a run that can be
/// heard; that is why its length must be stated.
/// </summary>
public static class SynthClips
{
    private const float PEAK = 0.9f;

    public static AudioClip Loop(float seconds, Func<Signal> recipe) => Clip(recipe.Method.Name, seconds, recipe);

    public static AudioClip OneShot(float seconds, Func<Signal> recipe) => Clip(recipe.Method.Name, seconds, () => recipe().CutTo(seconds));

    public static AudioClip[] Variants(int count, float seconds, Func<int, Signal> recipe) =>
        [.. Enumerable.Range(0, count).Select(variant => Clip($"{recipe.Method.Name} {variant}", seconds, () => recipe(variant).CutTo(seconds)))];

    private static AudioClip Clip(string name, float seconds, Func<Signal> recipe) =>
        new(seconds, () => recipe().WithPeak(PEAK).Samples, Signal.RATE) { Name = name };
}
