/*
 * Assembles the interface as one tree of entities, which GameScene makes as a step of its loading.
 * Parts that several screens share are built first and passed to those that need them. The
 * InterfaceManager holds the screens in its fields, and the tree holds their entities.
 */
using Tessel.Localization;
using Tessel.Templates.Core;
using Tessel.Widgets;

namespace quillfen.JAQ.Content;

/// <summary>The game's whole interface: every screen under the manager that switches them, with their texts and the flash.</summary>
public static class GameScreens
{
    public static Entity Build()
    {
        // One stage serves both the shop and the new skin screen, and joins the tree once, at the
        // end.
        var stage = PreviewStage.Build();
        var flash = FlashEffect.Template.Build();
        var settings = SettingsScreen.Build();
        // Must come before the manager, since the in-game screen is built with the gauge that this
        // hands out.
        var win = WinScreen.Build(out var bossGauge);
        var manager = new InterfaceManager
        {
            m_CNV_MENU = MenuScreen.Build(settings),
            m_CNV_LEVEL = LevelScreen.Build(),
            m_CNV_INGAME = InGameScreen.Build(bossGauge),
            m_CNV_END_GAME = TimingScreen.Build(),
            m_CNV_WIN = win,
            m_CNV_LOSE = LoseScreen.Build(),
            m_CNV_SHOP = ShopScreen.Build(stage),
            m_CNV_CHESTROOM = ChestRoomScreen.Build(),
            m_CNV_COINS = CountersScreen.Build(),
            m_CNV_UNLOCK_SKIN = NewSkinScreen.Build(stage),
            m_CNV_SETTINGS = settings,
        };

        // A new screen needs an entry here as well as its field in the manager: the field alone
        // would leave it outside the tree, where GameScene's search for drawings to read ahead
        // would miss it too.
        return new("Screens")
        {
            manager,
            new Entity("Localization") { new LocalizationEngine { m_LocalizationCSV = Resources.Get<TextAsset>("Localization") } },
            manager.m_CNV_MENU.Entity,
            manager.m_CNV_LEVEL.Entity,
            manager.m_CNV_INGAME.Entity,
            manager.m_CNV_END_GAME.Entity,
            manager.m_CNV_WIN.Entity,
            manager.m_CNV_LOSE.Entity,
            manager.m_CNV_SHOP.Entity,
            manager.m_CNV_CHESTROOM.Entity,
            manager.m_CNV_COINS.Entity,
            manager.m_CNV_UNLOCK_SKIN.Entity,
            manager.m_CNV_SETTINGS.Entity,
            MessageBanner.Build(),
            new Entity("Widgets") { new WidgetManager { m_Flash = flash.Get<FlashEffect>() }, flash },
            stage.Entity,
        };
    }
}
