namespace Tessel.MobileToolkit;

/// <summary>The enabled features of one kind in the toolkit's manifest.</summary>
public abstract class BaseFeatureGroup
{
    protected bool m_Dirty = true;

    public bool IsEnabled => GetEnabledFeatures().Count > 0;

    public abstract IReadOnlyList<string> GetEnabledFeatures();

    public abstract IReadOnlyList<string> UpdateEnabledFeatures();
}
