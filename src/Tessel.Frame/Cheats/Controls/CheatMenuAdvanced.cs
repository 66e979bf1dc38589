using System.Globalization;
using Engine.UI;

namespace Tessel.Cheats;

/// <summary>What the slider and the stepper share: a number within a range, which can also be typed.</summary>
public abstract class CheatMenuAdvanced : CheatMenuBase
{
    private const string WHOLE_NUMBER = "-0123456789";

    public required Label m_LeftValueText;
    public required Label m_RightValueText;
    public required Entity m_ButtonTriggerParent;
    public required InputField m_CurrentValueField;

    protected float m_CurrentCheatValue;
    protected float m_MinValue;
    protected float m_MaxValue;

    private bool m_IsWholeNumbers;

    private static string DecimalMark => CultureInfo.CurrentCulture.NumberFormat.NumberDecimalSeparator;

    public virtual void Initialization()
    {
        ButtonUnder(m_ButtonTriggerParent).Clicked += TriggerWithValue;
        m_CurrentValueField.EditEnded += OnInputFieldValidateInput;
        ShowValue();
    }

    public virtual void SetIsWholeNumbers(bool isWholeNumbers)
    {
        m_IsWholeNumbers = isWholeNumbers;
        m_CurrentValueField.AllowedCharacters = isWholeNumbers ? WHOLE_NUMBER : $"{WHOLE_NUMBER}.%{DecimalMark}";
    }

    /// <summary>A text that is no number leaves the value as it was and calls nothing.</summary>
    public virtual void OnInputFieldValidateInput(string text)
    {
        var number = Read(text);
        if (float.IsFinite(number)) SetCurrentCheatValue(number);
        ShowValue();
        if (float.IsFinite(number)) TriggerWithValue();
    }

    public virtual void SetCurrentCheatValue(float value) => m_CurrentCheatValue = float.Clamp(value, m_MinValue, m_MaxValue);

    protected void SetRange(CheatAttributeAdvancedBase attribute)
    {
        SetIsWholeNumbers(attribute.IsWholeNumbers);
        (m_MinValue, m_MaxValue) = (attribute.MinValue, attribute.MaxValue);
        SetCurrentCheatValue(attribute.DefaultValue);
    }

    protected void ShowValue() => m_CurrentValueField.Text = MathF.Round(m_CurrentCheatValue, 2).ToString(CultureInfo.CurrentCulture);

    protected void TriggerWithValue() => TriggerCheat(m_IsWholeNumbers ? (int)m_CurrentCheatValue : (object)m_CurrentCheatValue);

    private static float Read(string text)
    {
        try
        {
            // The field shows the culture's decimal mark. Read as it stands, a comma would turn 0,5 into 5.
            return text.Replace(DecimalMark, ".").ToFloat();
        }
        catch (FormatException)
        {
            return float.NaN;
        }
    }
}
