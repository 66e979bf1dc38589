using Tessel.Templates.Core;

namespace Tessel.Templates.Level;

/// <summary>The interstitial gate that leaves the first levels in peace.</summary>
public class AdDisplayer : BaseAdDisplayer
{
    public int m_LevelIndexBeforeFirstAd = 1;

    protected override bool CanShowAd() => m_LevelIndexBeforeFirstAd < BaseDataManager_Level.Instance.CurrentLevel;
}
