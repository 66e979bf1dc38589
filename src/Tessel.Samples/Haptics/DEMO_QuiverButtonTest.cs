using Engine.UI;

namespace Tessel.Haptics.Demo;

/// <summary>Makes its button name a haptic preset and play it.</summary>
public sealed class DEMO_QuiverButtonTest : Component
{
    public HapticPreset m_Type = HapticPreset.None;

    public void Vibrate() => HapticFeedback.Play(m_Type);

    /// <summary>A preset's name in words, "Light impact" for <see cref="HapticPreset.LightImpact"/>.</summary>
    public static string ReadableName(HapticPreset preset)
    {
        var words = preset.ToString().AddSpacesBeforeCapitalLettes().Trim();
        return words[..1] + words[1..].ToLowerInvariant();
    }

    protected override void OnCreate()
    {
        Entity.FindInChildren<Label>()?.Text = ReadableName(m_Type);
        Entity.Get<Button>().Clicked += Vibrate;
    }
}
