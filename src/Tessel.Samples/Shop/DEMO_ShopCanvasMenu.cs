using Engine.UI;
using Tessel.Templates.Core;

namespace Tessel.Shop.Demo;

/// <summary>Leads to the game and to the shop.</summary>
public class DEMO_ShopCanvasMenu : BaseCanvas
{
    public required Button m_ShopButton;

    public void Play() => BaseGameManager.Instance.InGame();

    protected override void OnCreate()
    {
        base.OnCreate();
        m_ShopButton.Clicked += BaseGameManager.Instance.InShop;
    }
}
