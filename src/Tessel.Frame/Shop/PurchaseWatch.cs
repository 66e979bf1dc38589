using Tessel.Templates.Core;

namespace Tessel.Shop;

/// <summary>Reports whatever may change what the player can buy: coins won, coins spent, a skin unlocked.</summary>
internal sealed class PurchaseWatch : IDisposable
{
    private readonly BaseDataManager m_Data = BaseDataManager.Instance;
    private readonly SkinManager m_Skins = SkinManager.Instance;
    private readonly Action m_Changed;

    public PurchaseWatch(Action changed)
    {
        m_Changed = changed;
        m_Data.OnCoinsEarned += Report;
        m_Data.OnCoinsSpent += Report;
        m_Skins.OnSkinUnlocked += Report;
    }

    public void Dispose()
    {
        m_Data.OnCoinsEarned -= Report;
        m_Data.OnCoinsSpent -= Report;
        m_Skins.OnSkinUnlocked -= Report;
    }

    private void Report(int _) => m_Changed();

    private void Report(int _, Vector3? position) => m_Changed();
}
