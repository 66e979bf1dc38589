using Tessel.Templates.Core;

namespace Tessel.Shop.Demo;

/// <summary>Gives a new player the first skin of the shop, and starts in the menu.</summary>
public class DEMO_ShopGameManager : BaseGameManager
{
    protected override void OnCreate()
    {
        var data = DEMO_ShopData.Instance;
        if (data.UnlockedSkins.Count > 0) return;

        if (SkinManager.Instance.GetLockedSkins(SkinUnlockMethod.Shop) is not [var first, ..])
        {
            Debug.LogWarning("[DEMO_ShopGameManager] There is no shop skin to start with");
            return;
        }

        first.Unlock();
        data.CurrentSkinId = first.GetID();
    }

    protected override void OnFirstFrame() => InMenu();
}
