/*
 * Fills a dropdown from the attribute's assets and calls the cheat with the chosen one when the
 * value changes, and also from a separate button if the attribute asks for it.
 */
using Engine.UI;

namespace Tessel.Cheats;

/// <summary>Calls its cheat with the data asset that is chosen from a list.</summary>
public sealed class CheatMenuDropdown : CheatMenuBase
{
    private const string NAME_TO_DROP = "DEMO_";

    public required Dropdown m_DropDown;
    public required Entity m_ButtonTriggerParent;

    private List<Asset> m_ObjectList = [];

    public void SpecialInitialization(DropdownCheatAttribute attribute)
    {
        m_ObjectList = attribute.ObjectList.FindAll(asset => !asset.Name.Contains(NAME_TO_DROP));
        // Options are added in the order of the filtered list, because the dropdown's value is
        // later used as an index into it.
        m_DropDown.Options.AddRange(m_ObjectList.Select(asset => Path.GetFileName(asset.Name)));
        m_DropDown.ValueChanged += _ => TriggerWithSelection();

        if (attribute.AddAnotherButtonToTriggerCheat) ButtonUnder(m_ButtonTriggerParent).Clicked += TriggerWithSelection;
        else m_ButtonTriggerParent.Active = false;
    }

    private void TriggerWithSelection()
    {
        if (m_ObjectList.Count > 0) TriggerCheat(m_ObjectList[m_DropDown.Value]);
    }
}
