/*
 * Builds one feature list from the main platform and the mediated ones, and caches it until
 * m_Dirty is set. Changes should go through the methods, because writing to the public fields
 * leaves the flag alone.
 */
namespace Tessel.MobileToolkit;

/// <summary>The main ad platform and those that it mediates.</summary>
public sealed class AdsFeatureGroup : BaseFeatureGroup
{
    public string MainPlatform = "";
    public List<string> MediationPlatforms = [];

    private List<string> m_EnabledFeatures = [];

    public string GetMainPlatform() => MainPlatform;

    public IReadOnlyList<string> GetMediationPlatforms() => MediationPlatforms;

    public void SetMainPlatform(string platform) => (MainPlatform, m_Dirty) = (platform, true);

    public void AddMediationPlatform(string platform)
    {
        MediationPlatforms.Add(platform);
        m_Dirty = true;
    }

    /// <summary>
    /// The |= keeps an earlier pending change when the platform was not in the list.
    /// </summary>
    public void RemoveMediationPlatform(string platform) => m_Dirty |= MediationPlatforms.Remove(platform);

    public void ClearAllMediation()
    {
        MediationPlatforms.Clear();
        m_Dirty = true;
    }

    public override IReadOnlyList<string> GetEnabledFeatures() => m_Dirty ? UpdateEnabledFeatures() : m_EnabledFeatures;

    public override IReadOnlyList<string> UpdateEnabledFeatures()
    {
        m_Dirty = false;
        // "A" with ["B", "C"] gives [A, B, C]; an empty main platform gives [B, C].
        return m_EnabledFeatures = string.IsNullOrEmpty(MainPlatform) ? [.. MediationPlatforms] : [MainPlatform, .. MediationPlatforms];
    }
}
