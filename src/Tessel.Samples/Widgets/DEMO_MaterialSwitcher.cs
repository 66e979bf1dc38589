using Engine.UI;

namespace Tessel.Widgets.Demo;

/// <summary>Works the material switcher of its entity: two buttons switch for as long as they are held, one for good, and one resets.</summary>
public sealed class DEMO_MaterialSwitcher : Component
{
    public required ButtonEventTrigger m_DefaultButtonEventTrigger;
    public required ButtonEventTrigger m_HitButtonEventTrigger;
    public required Button m_DeadButton;
    public required Button m_ResetButton;
    public required MaterialSwitcherParameters m_HitParameters;
    public required MaterialSwitcherParameters m_DeadParameters;

    private bool m_HoldDefaultButton;
    private bool m_HoldHitButton;

    private MaterialSwitcher Switcher => field ??= Entity.Get<MaterialSwitcher>();

    public void DefaultButton_Down() => m_HoldDefaultButton = true;

    public void DefaultButton_Up() => m_HoldDefaultButton = false;

    public void HitButton_Down() => m_HoldHitButton = true;

    public void HitButton_Up() => m_HoldHitButton = false;

    public void DeadButton_OnClick() => Switcher.Switch(m_DeadParameters);

    public void ResetButton_OnClick() => Switcher.ResetMaterials();

    public void OnHoldDefaultButton() => Switcher.DefaultSwitch();

    public void OnHoldHitButton() => Switcher.Switch(m_HitParameters);

    protected override void OnCreate()
    {
        // Released, not Up: a pointer that slides off a button before it lifts has let go too.
        m_DefaultButtonEventTrigger.Down += DefaultButton_Down;
        m_DefaultButtonEventTrigger.Released += DefaultButton_Up;
        m_HitButtonEventTrigger.Down += HitButton_Down;
        m_HitButtonEventTrigger.Released += HitButton_Up;
        m_DeadButton.Clicked += DeadButton_OnClick;
        m_ResetButton.Clicked += ResetButton_OnClick;
    }

    protected override void OnUpdate()
    {
        if (m_HoldDefaultButton) OnHoldDefaultButton();
        if (m_HoldHitButton) OnHoldHitButton();
    }
}
