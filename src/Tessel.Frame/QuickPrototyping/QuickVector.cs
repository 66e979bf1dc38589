namespace Tessel.QuickEngine;

/// <summary>A live vector of something, whose components can be written one at a time.</summary>
public abstract class QuickVector
{
    public float x { get => Value.X; set => Value = Value.SetX(value); }
    public float y { get => Value.Y; set => Value = Value.SetY(value); }
    public float z { get => Value.Z; set => Value = Value.SetZ(value); }

    protected abstract Vector3 Value { get; set; }
}
