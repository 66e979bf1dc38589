using System.Runtime.InteropServices;
using Engine.UI;

namespace Tessel.Widgets;

/// <summary>Shows a number in its entity's label, between a prefix and a suffix, and can count towards a new one.</summary>
public class CountingText : Component
{
    public bool m_HugeMoneyMode;
    public int m_DecimalCount;
    public string m_Prefix = "";
    public string m_Suffix = "";

    private Label? m_Text;
    private double? m_CurrentValue;
    private TextModifier? m_StringModifier;
    private Routine? m_CurrentRoutine;

    /// <summary>Turns the whole text, with its prefix and suffix, into the one to show.</summary>
    public delegate string TextModifier(string text);

    /// <summary>The value shown last. There is none before one has been set.</summary>
    public double Value => m_CurrentValue!.Value;

    public TextModifier? StringModifier { set => m_StringModifier = value; }

    /// <summary>Shows a value at once. A count in progress goes on.</summary>
    public void SetValue(double value)
    {
        m_CurrentValue = value;
        SetText(value);
    }

    public void CountTo(double value, float duration)
    {
        if (m_CurrentValue is { } current) CountFromTo(current, value, duration);
        else Debug.LogError("[CountingText] No value set. Set a value first or use CountFromTo", this);
    }

    public void CountFromTo(double baseValue, double targetValue, float duration)
    {
        m_CurrentRoutine?.Stop();
        m_CurrentRoutine = StartRoutine(CountRoutine(baseValue, targetValue, duration));
    }

    /// <summary>Shows a number without making it the value.</summary>
    public void SetText(double value)
    {
        if (m_HugeMoneyMode) SetText(value.ToHugeMoneyString(m_DecimalCount));
        else Show(DecimalText.Write(value, m_DecimalCount, stackalloc char[DecimalText.LONGEST]));
    }

    public void SetText(string text) => Show(text);

    private void Show(ReadOnlySpan<char> text)
    {
        using var whole = Scratch<char>.Rent();
        whole.Items.AddRange(m_Prefix.AsSpan());
        whole.Items.AddRange(text);
        whole.Items.AddRange(m_Suffix.AsSpan());

        var characters = CollectionsMarshal.AsSpan(whole.Items);
        m_Text ??= Entity.Get<Label>();
        m_Text.SetText(m_StringModifier is null ? characters : m_StringModifier(new(characters)));
    }

    private IEnumerator<Wait> CountRoutine(double from, double to, float duration)
    {
        for (var clock = 0f; clock < duration;)
        {
            SetValue(from + (to - from) * (clock / duration));
            clock += Time.Delta;
            yield return Wait.NextFrame;
        }

        SetValue(to);
    }
}
