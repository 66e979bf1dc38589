namespace Engine.UI;

/// <summary>Keeps at most one of the toggles that name it on.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Whether a click may switch off the toggle that is on.</summary>
    public bool AllowsNone { get; set; }

    public Toggle? ActiveToggle => Members.Find(static toggle => toggle.IsOn);

    internal List<Toggle> Members { get; } = [];
}
