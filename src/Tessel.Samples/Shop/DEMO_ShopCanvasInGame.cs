using Tessel.Templates.Core;

namespace Tessel.Shop.Demo;

/// <summary>Where a real game would be played.</summary>
public class DEMO_ShopCanvasInGame : BaseCanvas
{
    public void BackToMenu() => BaseGameManager.Instance.InMenu();
}
