using Tessel.Templates.Core;

namespace Tessel.Templates.Level;

/// <summary>Asks for a rating while a chosen level is the next to play.</summary>
public class BaseRateTheApp_Level : BaseRateTheApp
{
    /// <summary>The level's number, from 1.</summary>
    public int m_RateLevel = 5;

    protected override bool ShouldDestroy() => BaseDataManager_Level.Instance.CurrentLevel >= m_RateLevel - 1;

    protected override bool ShouldPromptRateDialog() => BaseDataManager_Level.Instance.CurrentLevel + 1 == m_RateLevel;
}
