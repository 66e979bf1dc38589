namespace Tessel.Localization;

/// <summary>What the localized label and image share: they follow the active language, and refresh only when it differs from the one shown.</summary>
public abstract class LanguageFollower : Component
{
    // The engine whose text or picture is shown; none until one has been. Without an engine there is only the error text to show,
    // so the first engine to arrive is news even when its language is the one recorded.
    private LocalizationEngine? m_ShownEngine;
    private LocalizationEngine.Language m_Language;

    protected LocalizationEngine.Language ShownLanguage => m_Language;

    public static string GetEntityPath(Entity entity) => entity.Path;

    protected override void OnCreate() => LocalizationEngine.OnLanguageChanged += OnLanguageSet;

    protected override void OnDestroy() => LocalizationEngine.OnLanguageChanged -= OnLanguageSet;

    protected abstract void Refresh();

    protected void RefreshIfNeeded()
    {
        var engine = LocalizationEngine.Current;
        if (engine is not null && engine == m_ShownEngine && m_Language == LocalizationEngine.ActiveLanguage) return;

        (m_ShownEngine, m_Language) = (engine, LocalizationEngine.ActiveLanguage);
        Refresh();
    }

    /// <summary>Tells those who make the scenes of a gap in the translations. Players' builds stay quiet.</summary>
    protected void WarnInDebugBuild(string problem)
    {
        if (Debug.isDebugBuild) Debug.LogWarning($"[Localization] {GetEntityPath(Entity)} {problem}");
    }

    private void OnLanguageSet(LocalizationEngine.Language language) => RefreshIfNeeded();
}
