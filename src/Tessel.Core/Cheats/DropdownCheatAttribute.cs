namespace Tessel.Cheats;

/// <summary>A cheat that offers the data assets of a type under a resource path; its method takes the chosen one.</summary>
public sealed class DropdownCheatAttribute(string displayName, Type dataAssetType, string path, bool addAnotherButtonToTriggerCheat = false)
    : CheatAttributeBase(displayName, CheatType.Dropdown)
{
    public List<Asset> ObjectList { get; } = [.. Resources.FindAll(path, dataAssetType).OfType<Asset>()];
    public Type DataAssetType { get; } = dataAssetType;
    public bool AddAnotherButtonToTriggerCheat { get; } = addAnotherButtonToTriggerCheat;
}
