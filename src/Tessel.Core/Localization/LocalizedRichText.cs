using Engine.UI;

namespace Tessel.Localization;

/// <summary>Fills the label on its entity from the localization table. Changed settings show with the next refresh.</summary>
public class LocalizedRichText : LanguageFollower
{
    public string m_TextID = "";

    /// <summary>Key, value, key, value and so on.</summary>
    public string[] m_Variables = [];

    public LocalizationEngine.Case m_Case;

    private Label? m_Text;

    public string TextID { get => m_TextID; set => m_TextID = value; }
    public string[] Variables { get => m_Variables; set => m_Variables = value; }
    public LocalizationEngine.Case Case { get => m_Case; set => m_Case = value; }

    public void RefreshTextIfNeeded() => RefreshIfNeeded();

    public void RefreshTextIfNeeded(LocalizationEngine.Language language) => RefreshIfNeeded();

    public void RefreshText()
    {
        m_Text ??= Entity.Get<Label>();
        m_Text.Text = LocalizationEngine.GetText(m_TextID, m_Case, m_Variables);
        if (m_Text.Text == LocalizationEngine.LOCALIZATION_ERROR) WarnInDebugBuild("has a localization error.");
        if (Entity.FindInParents<LayoutGroup>() is { } group) Layout.Rebuild(group.Transform);
    }

    protected override void OnFirstFrame() => RefreshIfNeeded();

    protected override void Refresh() => RefreshText();
}
