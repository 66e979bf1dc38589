using Engine.UI;

namespace Tessel.Haptics.Demo;

/// <summary>Makes its button name a haptic preset and play it.</summary>
public sealed class DEMO_QuiverButtonTest : Component
{
    public HapticPreset m_Type = HapticPreset.None;

    public void Vibrate() => HapticFeedback.Play(m_Type);

    protected override void OnCreate()
    {
        Entity.FindInChildren<Label>()?.Text = m_Type.ToString();
        Entity.Get<Button>().Clicked += Vibrate;
    }
}
