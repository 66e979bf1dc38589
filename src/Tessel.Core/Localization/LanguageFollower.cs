namespace Tessel.Localization;

/// <summary>What the localized label and image share: they follow the active language, and refresh only when it differs from the one shown.</summary>
public abstract class LanguageFollower : Component
{
    private bool m_Initialized;
    private LocalizationEngine.Language m_Language;

    protected LocalizationEngine.Language ShownLanguage => m_Language;

    public static string GetEntityPath(Entity entity) => entity.Path;

    protected override void OnCreate() => LocalizationEngine.OnLanguageChanged += OnLanguageSet;

    protected override void OnDestroy() => LocalizationEngine.OnLanguageChanged -= OnLanguageSet;

    protected abstract void Refresh();

    protected void RefreshIfNeeded()
    {
        if (m_Initialized && m_Language == LocalizationEngine.ActiveLanguage) return;

        (m_Initialized, m_Language) = (true, LocalizationEngine.ActiveLanguage);
        Refresh();
    }

    /// <summary>Tells those who make the scenes of a gap in the translations. Players' builds stay quiet.</summary>
    protected void WarnInDebugBuild(string problem)
    {
        if (Debug.isDebugBuild) Debug.LogWarning($"[Localization] {GetEntityPath(Entity)} {problem}");
    }

    private void OnLanguageSet(LocalizationEngine.Language language) => RefreshIfNeeded();
}
