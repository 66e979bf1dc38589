using System.Text.Json.Nodes;

namespace Tessel.MobileToolkit.GDPR;

/// <summary>One section of the consent texts. A missing key gives an empty text.</summary>
internal readonly struct ConsentTexts(ProjectType projectType, string section)
{
    private readonly JsonNode? m_Section = GDPRCommons.GetLocalizationDictionary(projectType)[section];

    public static ConsentTexts Popup => new(MobileToolkitManager.CurrentProjectType, "gdpr");
    public static ConsentTexts ManageData => new(MobileToolkitManager.CurrentProjectType, "managedata");
    public static ConsentTexts FirstLaunch => new(ProjectType.VZero, "privacypolicy");

    /// <summary>The section's header, which may name the game.</summary>
    public string Header => this["header"].Replace("%APP%", Application.ProductName);

    public string this[string key] => (string?)m_Section?[key] ?? "";
}
