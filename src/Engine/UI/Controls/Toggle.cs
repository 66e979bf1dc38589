namespace Engine.UI;

/// <summary>A control that each click switches on or off.</summary>
public sealed class Toggle : Control, IClickable
{
    private bool m_IsOn;

    public event Action<bool>? ValueChanged;

    public bool IsOn { get => m_IsOn; set => Set(value, notify: true); }

    /// <summary>What is active while the toggle is on.</summary>
    public Entity? Checkmark { get; init; }

    public ToggleGroup? Group { get; init; }

    /// <summary>Sets the value without raising this toggle's event, or that of another in its group.</summary>
    public void SetSilently(bool isOn) => Set(isOn, notify: false);

    void IClickable.OnClick(PointerEvent pointer)
    {
        if (IsInteractable && (!IsOn || Group is not { AllowsNone: false })) IsOn = !IsOn;
    }

    protected override void OnCreate()
    {
        Checkmark?.Active = IsOn;
        Group?.Members.Add(this);
        if (IsOn) SwitchOthersOff(notify: false);
    }

    protected override void OnDestroy() => Group?.Members.Remove(this);

    private void Set(bool isOn, bool notify)
    {
        if (m_IsOn == isOn) return;

        m_IsOn = isOn;
        Checkmark?.Active = isOn;
        if (isOn) SwitchOthersOff(notify);
        if (notify) ValueChanged?.Invoke(isOn);
    }

    private void SwitchOthersOff(bool notify)
    {
        for (var i = 0; i < Group?.Members.Count; i++)
        {
            if (Group.Members[i] != this) Group.Members[i].Set(false, notify);
        }
    }
}
