namespace Tessel.Cheats;

/// <summary>Hides by disabling the line renderer.</summary>
public sealed class CheatHider_LineRenderer : CheatHider
{
    public override void Toggle(bool enable) => Entity.Get<LineRenderer>().Enabled = enable;
}
