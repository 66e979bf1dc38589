/*
 * Puts together a game manager, the wheel's screen, a menu and the coin counter, and ties them to
 * keys and sounds. The screens call the game through the callbacks handed to them, and the game
 * reaches the screens through the interface manager. On its first frame the game opens the wheel,
 * so the menu is first met when the wheel is closed.
 */
using Engine.UI;
using Tessel.Audio;
using Tessel.FortuneWheel;
using Tessel.FortuneWheel.Demo;
using Tessel.Shop.Core;
using Tessel.Shop.Demo;
using Tessel.Templates.Core;
using Tessel.Theme;

namespace Tessel.Samples;

/// <summary>A wheel of coins. The record and the coin counter are those of the shop sample.</summary>
public static class FortuneWheelSample
{
    /// <summary>
    /// The order is that of the slots, so the key 1 stands for the 250 and 8 for the 150.
    /// </summary>
    private static readonly int[] s_Prizes = [250, 50, 500, 100, 25, 1000, 75, 150];
    private static readonly Color[] s_Colors = [Color.Hex(0x2A8CF0), Color.Hex(0xF0486C), Color.Hex(0x46B432), Color.Hex(0x8C58E6)];

    public static Sample Definition { get; } =
        new("fortune-wheel", "Fortune wheel", "Take a spin (Space), then swipe the wheel (Down).\n1 to 8 force a slot, 0 leaves it to chance.", Build)
        {
            Setup = SampleServices.PlugIn,
        };

    private static IEnumerable<Entity> Build()
    {
        var game = new WheelGameManager();
        var screen = FortuneWheelTemplates.Screen([.. s_Prizes.Select(Slot)], "wheel_spin", game.CloseWheel, (int)SampleSounds.TICK);
        var container = screen.Get<FortuneWheelContainer>();
        container.m_FreeButton.OnKey(Key.Space);
        container.m_RewardedButton.OnKey(Key.Space);
        container.m_FortuneWheel.OnWheelStopped += () => AudioManager.Play(SampleSounds.FANFARE);

        var menu = Ui.Overlay("Menu").With(new DEMO_ShopBaseCanvas()).With(
            Ui.Shape(UiSprites.Rays, Color.White).Sized(1100, 1100).Anchored(Anchor.Center, 0, 200),
            Ui.Icon(Icons.Gift, 480).Anchored(Anchor.Center, 0, 200),
            FortuneWheelTemplates.MenuButton(game.OpenWheel).Anchored(Anchor.Center, 0, -400).OnKey(Key.Space));
        var coins = ShopScreens.Coins();
        // WheelGameManager casts the core manager's instance to this type, so another kind of
        // manager here would break opening and closing.
        var screens = new DemoInterfaceManager
        {
            m_CanvasFortuneWheel = screen.Get<CanvasFortuneWheel>(),
            m_CNV_MENU = menu.Get<BaseCanvas>(),
            m_CNV_COINS = coins.Get<BaseCanvas>(),
        };

        return
        [
            SampleServices.StartUp(),
            new("Game") { new DEMO_ShopDataManager(), game, new ControlsManager(), new WheelKeys(container.m_FortuneWheel) },
            SampleFrame.MainCamera(),
            Ui.Overlay("Interface").With(screens).With(SampleFrame.BelowHeader().With(menu, screen, coins)),
        ];
    }

    /// <summary>
    /// Slot 5 gets colour 5 % 4 = 1. Because 8 prizes are a multiple of 4 colours, the last slot
    /// and the first, which meet on the wheel, differ too.
    /// </summary>
    private static WheelSlotData Slot(int coins, int index) =>
        new(new CurrencyBaseWheelSlot { Quantity = coins, Image = Icons.Coins }, s_Colors[index % s_Colors.Length]);
}
