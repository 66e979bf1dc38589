/*
 * Switches the screens whenever a state is loaded, by naming those to show and those to hide.
 */
using Tessel.Templates.Core;

namespace Tessel.Shop.Demo;

/// <summary>The sample's screens, by state.</summary>
public class DEMO_ShopInterfaceManager : BaseInterfaceManager
{
    protected override void Load(State state)
    {
        // A state without a case here would leave the screens as they are.
        switch (state)
        {
            case State.MENU: Switch(shown: [m_CNV_MENU, m_CNV_COINS], hidden: [m_CNV_SETTINGS, m_CNV_INGAME, m_CNV_SHOP]); break;
            case State.INGAME: Switch(shown: [m_CNV_INGAME], hidden: [m_CNV_SETTINGS, m_CNV_MENU]); break;
            case State.SETTINGS: Switch(shown: [m_CNV_SETTINGS], hidden: [m_CNV_INGAME]); break;
            case State.SHOP: Switch(shown: [m_CNV_SHOP, m_CNV_COINS], hidden: [m_CNV_MENU]); break;
        }
    }
}
