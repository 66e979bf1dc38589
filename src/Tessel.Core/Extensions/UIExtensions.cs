using Engine.UI;

/// <summary>The SetValue forms change a control without raising its change event.</summary>
public static class UIExtensions
{
    public static void SetValue(this Slider slider, float value) => slider.SetSilently(value);

    public static void SetValue(this Toggle toggle, bool value) => toggle.SetSilently(value);

    public static void SetValue(this InputField inputField, string value) => inputField.SetSilently(value);

    public static void SetValue(this Dropdown dropdown, int value) => dropdown.SetSilently(value);

    public static string StringValue(this Dropdown dropdown) => dropdown.Options[dropdown.Value];

    /// <summary>Selects the first option with a text, if there is one, and raises the change event.</summary>
    public static void SetStringValue(this Dropdown dropdown, string value)
    {
        if (dropdown.Options.IndexOf(value) is var index and >= 0) dropdown.Value = index;
    }

    public static void AddListener(this EventTrigger trigger, EventTriggerType type, Action<PointerEvent> listener) =>
        trigger.Entries.Add(new(type, listener));

    public static void RemoveAllListeners(this EventTrigger trigger, EventTriggerType type) => trigger.Entries.RemoveAll(entry => entry.Type == type);

    public static void EnableAllGraphics(this Entity entity) => entity.SetAllGraphicsEnabled(true);

    public static void DisableAllGraphics(this Entity entity) => entity.SetAllGraphicsEnabled(false);

    /// <summary>Switches every graphic on the entity and below it, those on inactive entities too.</summary>
    public static void SetAllGraphicsEnabled(this Entity entity, bool enabled)
    {
        foreach (var graphic in entity.FindAllInChildren<Graphic>(includeInactive: true)) graphic.Enabled = enabled;
    }

    public static Toggle GetActiveElement(this ToggleGroup group) =>
        group.ActiveToggle ?? throw new InvalidOperationException($"No toggle of {group} is on.");

    /// <summary>Switches on one of the toggles below the group.</summary>
    /// <param name="exclusive">Also switches the others off.</param>
    public static void SetActiveElement(this ToggleGroup group, int index, bool exclusive)
    {
        foreach (var (place, toggle) in group.Entity.FindAllInChildren<Toggle>().Index())
        {
            if (place == index || exclusive) toggle.IsOn = place == index;
        }
    }
}
