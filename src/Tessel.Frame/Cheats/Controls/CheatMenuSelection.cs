/*
 * Holds a number that two side buttons move by the attribute's step, while SpecialInitialization
 * sets the range and captions before Initialization connects the trigger button and the field.
 */
using Engine.UI;

namespace Tessel.Cheats;

/// <summary>Steps a number down and up. The cheat is only called by the trigger button or by typing a number.</summary>
public sealed class CheatMenuSelection : CheatMenuAdvanced
{
    public required Button m_LeftButton;
    public required Button m_RightButton;

    private float m_StepValue;

    public void SpecialInitialization(SelectionCheatAttribute attribute)
    {
        m_StepValue = attribute.StepValue;
        SetRange(attribute);
        m_LeftValueText.Text = $"-{m_StepValue}";
        m_RightValueText.Text = $"+{m_StepValue}";
        m_LeftButton.Clicked += () => Step(-m_StepValue);
        m_RightButton.Clicked += () => Step(m_StepValue);
        Initialization();
    }

    /// <summary>
    /// Switches off the button that points past a reached bound. In a range of 0 to 10, a step of 3
    /// from 9 gives 12, which is clamped to exactly 10, so the comparison holds and the right
    /// button goes off.
    /// </summary>
    public override void SetCurrentCheatValue(float value)
    {
        base.SetCurrentCheatValue(value);
        m_LeftButton.Interactable = m_CurrentCheatValue != m_MinValue;
        m_RightButton.Interactable = m_CurrentCheatValue != m_MaxValue;
    }

    private void Step(float amount)
    {
        SetCurrentCheatValue(m_CurrentCheatValue + amount);
        ShowValue();
    }
}
