namespace Engine;

/// <summary>The limits of a value that is drawn at random. A plain number stands for a range of its own.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public float Draw() => Min == Max ? Min : CosmeticRandom.Range(Min, Max);
}
