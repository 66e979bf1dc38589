/*
 * Puts together a small game with a menu, a play screen, settings and a skin shop. Build creates
 * the managers first and passes them on, so that the island, the interface and the skin events
 * refer to the same instances. It is an iterator, so its steps run as the entities are enumerated,
 * with the start-up entity first. Interface makes the screens and hands them to the manager that
 * switches them by state, while Island keeps the equipped toy on show.
 */
using Tessel.Audio;
using Tessel.Shop;
using Tessel.Shop.Demo;
using Tessel.Templates.Core;
using Tessel.Theme;
using Tessel.Widgets;

namespace Tessel.Samples;

/// <summary>The smallest whole game on the frame, around the toolkit's skin shop.</summary>
public static class ShopSample
{
    public static Sample Definition { get; } =
        new("shop", "Skin shop", "Play (Space) and collect coins (C). Then go back (Esc),\nopen the shop (S) and buy a skin (B).", Build)
        {
            Setup = SampleServices.PlugIn,
        };

    private static IEnumerable<Entity> Build()
    {
        var game = new DEMO_ShopGameManager();
        var skins = new SkinManager { SkinList = [.. Toys.ForSale, .. Toys.InChests] };
        var flash = FlashEffect.Template.Build();

        yield return SampleServices.StartUp();
        yield return new("Game") { skins, new DEMO_ShopDataManager(), game, new WidgetManager { m_Flash = flash.Get<FlashEffect>() } };
        yield return SampleFrame.MainCamera(new() { FieldOfView = 40 }).At(0, 3, -13).Rotated(9.5f, 0, 0);
        yield return Island(game);
        // Gives out the camera that the shop screen needs, so this has to come before Interface.
        yield return ShopTemplates.PreviewStage(out var previewCamera, SkinUnlockMethod.Shop, SkinUnlockMethod.ChestRoom);
        yield return Interface(previewCamera, skins);
        yield return ShopTemplates.Banner();
        yield return flash;

        // Runs when the caller asks for more after the last entity, so the sequence has to be
        // enumerated to its end for the fanfare to be attached.
        skins.OnSkinUnlocked += _ => AudioManager.Play(SampleSounds.FANFARE);
    }

    private static Entity Interface(Camera previewCamera, SkinManager skins)
    {
        var coinTab = ShopTemplates.CoinTab(Toys.ForSale.Count, prices: [0, 250, 500, 750, 1000, 1500], placement: "shop_coins");
        coinTab.Get<SoftShopCurrencyTab>().m_BaseBuyButton.Entity.OnKey(Key.B);

        var shop = ShopTemplates.Screen(previewCamera, coinTab, ShopTemplates.ChestRoomTab(Toys.InChests.Count), ShopTemplates.ComingSoonTab());
        // The handler belongs to the shop screen, so it can't be attached until that has been
        // built.
        skins.OnSkinChanged += shop.Get<CanvasShop>().BumpFeedbackVisualization;

        // Comes before the menu, whose gear button calls TriggerShow on this very screen.
        var settings = ShopScreens.Settings().Part(out DEMO_ShopCanvasSettings settingsScreen);
        var (menu, inGame, coins) = (ShopScreens.Menu(settingsScreen), ShopScreens.InGame(), ShopScreens.Coins());
        var manager = new DEMO_ShopInterfaceManager
        {
            m_CNV_MENU = menu.Get<BaseCanvas>(),
            m_CNV_INGAME = inGame.Get<BaseCanvas>(),
            m_CNV_SETTINGS = settingsScreen,
            m_CNV_COINS = coins.Get<BaseCanvas>(),
            m_CNV_SHOP = shop.Get<BaseCanvas>(),
        };
        return Ui.Overlay("Interface").With(manager).With(SampleFrame.BelowHeader().With(menu, inGame, shop, coins, settings));
    }

    /// <summary>Where the equipped toy stands. A preview that no shop knows of serves to show it.</summary>
    private static Entity Island(BaseGameManager game)
    {
        var place = new Entity("Place").Rotated(0, -14, 0);
        var toy = new DefaultSkinPreview
        {
            m_SkinUnlockMethod = SkinUnlockMethod.Shop,
            m_HiddenPreviewMaterial = Material.Unlit(Color.Black),
            m_PlaceToSpawnSkinPreview = place.Transform,
        };
        // Runs on any change of state, which covers the way back from the shop, where the equipped
        // skin may have changed.
        game.OnStateChanged += _ => toy.Show();

        // Lowered by half its height of 0.3, the green disc has its top at y = 0, where the toys
        // stand. The brown base ends at y = -0.25 with radius 1.85, inside the disc's edge of 2,
        // so no gap shows between them.
        var ground = Shapes.Group(
            Shapes.Cylinder(2, 0.3f, sides: 32, bevel: 0.1f).Painted(UiColors.Green).At(0, -0.15f, 0),
            Shapes.Lathe(10, (0, -1), (1.1f, -0.9f), (1.85f, -0.25f)).Flat().Painted(Color.Hex(0xC98A52)));
        return new("Island") { new MeshRenderer(ground.Build("Island"), Material.Lit(Color.White)), toy, place };
    }
}
