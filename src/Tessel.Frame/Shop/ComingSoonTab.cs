/*
 * Opens its page like any other tab, then shows the banner on each click of the tab button.
 */
using Tessel.Widgets;

namespace Tessel.Shop;

/// <summary>Announces skins to come.</summary>
public class ComingSoonTab : BaseShopTab
{
    public const string COMING_SOON_MESSAGE = "Coming Soon!";

    protected override void TabButton_OnClick()
    {
        base.TabButton_OnClick();
        CanvasBannerMessage.Instance.ShowMessage(COMING_SOON_MESSAGE);
    }
}
