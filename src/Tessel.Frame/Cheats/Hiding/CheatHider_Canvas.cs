using Engine.UI;

namespace Tessel.Cheats;

/// <summary>Hides by disabling the canvas.</summary>
public sealed class CheatHider_Canvas : CheatHider
{
    public override void Toggle(bool enable) => Entity.Get<Canvas>().Enabled = enable;
}
