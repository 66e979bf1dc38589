namespace Tessel.Controls;

/// <summary>A position or a delta of a recorded event, in pixels.</summary>
public readonly record struct Vector2Input(float X, float Y)
{
    public static implicit operator Vector2(Vector2Input input) => new(input.X, input.Y);

    public static implicit operator Vector2Input(Vector2 vector) => new(vector.X, vector.Y);
}
