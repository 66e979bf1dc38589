namespace Tessel.QuickEngine;

/// <summary>The live colour of something, whose channels can be written one at a time.</summary>
public abstract class QuickColor
{
    public float r { get => Value.R; set => Value = Value.SetR(value); }
    public float g { get => Value.G; set => Value = Value.SetG(value); }
    public float b { get => Value.B; set => Value = Value.SetB(value); }
    public float a { get => Value.A; set => Value = Value.SetA(value); }

    protected abstract Color Value { get; set; }
}
