using Engine.UI;

namespace Tessel.Cheats;

/// <summary>Calls its cheat with the switch's new state. The default is shown, never sent.</summary>
public sealed class CheatMenuToggle : CheatMenuBase
{
    public required Toggle m_Toggle;

    public void SpecialInitialization(ToggleCheatAttribute attribute)
    {
        m_Toggle.SetSilently(attribute.DefaultValue);
        m_Toggle.ValueChanged += isOn => TriggerCheat(isOn);
    }
}
