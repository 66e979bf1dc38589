namespace Tessel.Audio.Synthesis;

/// <summary>A frequency that moves evenly in pitch from one value to another and stays there. A plain number is a steady one.</summary>
public readonly record struct Glide(float From, float To, float Seconds)
{
    public static implicit operator Glide(float hertz) => new(hertz, hertz, 0);

    public float At(float time) => time >= Seconds ? To : From * MathF.Pow(To / From, time / Seconds);
}
