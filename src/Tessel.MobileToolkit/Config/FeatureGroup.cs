/*
 * Hands out its own list rather than a cached copy, so edits show at once and m_Dirty has no
 * effect on what GetEnabledFeatures returns.
 */
namespace Tessel.MobileToolkit;

/// <summary>A plain list of features.</summary>
public sealed class FeatureGroup : BaseFeatureGroup
{
    public List<string> EnabledFeatures = [];

    public void AddFeature(string feature)
    {
        EnabledFeatures.Add(feature);
        m_Dirty = true;
    }

    public void RemoveFeature(string feature) => m_Dirty |= EnabledFeatures.Remove(feature);

    public override IReadOnlyList<string> GetEnabledFeatures() => EnabledFeatures;

    public override IReadOnlyList<string> UpdateEnabledFeatures()
    {
        m_Dirty = false;
        return EnabledFeatures;
    }
}
