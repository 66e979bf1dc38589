/*
 * Keeps a slider and a number field on the same value: moving the slider writes the field, and
 * typing moves the slider. SpecialInitialization sets the range first, because the labels and the
 * slider are filled from it. With a trigger button, moving the slider only changes the value that
 * the button will send.
 */
using System.Globalization;
using Engine.UI;

namespace Tessel.Cheats;

/// <summary>Calls its cheat as the slider moves, or on a button of its own if the cheat asks for one.</summary>
public sealed class CheatMenuSlider : CheatMenuAdvanced
{
    public required Slider m_Slider;

    private bool m_NeedButtonToTriggerCheat;

    public void SpecialInitialization(SliderCheatAttribute attribute)
    {
        SetRange(attribute);
        m_LeftValueText.Text = m_MinValue.ToString(CultureInfo.CurrentCulture);
        m_RightValueText.Text = m_MaxValue.ToString(CultureInfo.CurrentCulture);
        m_NeedButtonToTriggerCheat = attribute.NeedButtonToTriggerCheat;

        (m_Slider.Min, m_Slider.Max, m_Slider.Value) = (m_MinValue, m_MaxValue, m_CurrentCheatValue);
        // Subscribed after the starting value is set, so that setting it does not call the cheat.
        m_Slider.ValueChanged += OnSliderChanged;
        if (!m_NeedButtonToTriggerCheat) m_ButtonTriggerParent.Destroy();
        Initialization();
    }

    /// <summary>
    /// SetRange reaches this override, so the slider and the field take the same kind of number.
    /// </summary>
    public override void SetIsWholeNumbers(bool isWholeNumbers)
    {
        base.SetIsWholeNumbers(isWholeNumbers);
        m_Slider.WholeNumbers = isWholeNumbers;
    }

    public override void OnInputFieldValidateInput(string text)
    {
        base.OnInputFieldValidateInput(text);
        m_Slider.Value = m_CurrentCheatValue;
    }

    private void OnSliderChanged(float value)
    {
        SetCurrentCheatValue(value);
        ShowValue();
        if (!m_NeedButtonToTriggerCheat) TriggerWithValue();
    }
}
