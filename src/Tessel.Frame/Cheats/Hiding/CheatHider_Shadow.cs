using Engine.UI;

namespace Tessel.Cheats;

/// <summary>Hides by disabling the shadow effect.</summary>
public sealed class CheatHider_Shadow : CheatHider
{
    public override void Toggle(bool enable) => Entity.Get<Shadow>().Enabled = enable;
}
