namespace Tessel.Widgets;

/// <summary>The settings of one switch of a <see cref="MaterialSwitcher"/>.</summary>
public class MaterialSwitcherParameters
{
    public Material? Material;
    public bool UseResetDelay;
    public float ResetDelay = 1;
    public bool UseRetriggerableDelay;
    public float RetriggerableDelay;
    public bool ForceSwitch;
}
