/*
 * Builds the menu, game, settings and coin screens that surround the shop. Each public method
 * creates a canvas component, wires the controls to it and returns one overlay entity. Screen
 * makes that overlay for three of them, whereas Settings makes its own, with a backdrop and a
 * popup. Controls act through canvas methods such as Play and BackToMenu, but collecting goes to
 * the data manager, whose event the coin screen listens to. Menu takes the settings canvas as an
 * argument, so Settings has to be called first.
 */
using Engine.UI;
using Tessel.Audio.Demo;
using Tessel.Samples;
using Tessel.Templates.Core;
using Tessel.Theme;
using Tessel.Tweeners;
using Tessel.Widgets;

namespace Tessel.Shop.Demo;

/// <summary>The screens around the toolkit's shop.</summary>
public static class ShopScreens
{
    private const int COINS_PER_CLICK = 250;

    public static Entity Menu(DEMO_ShopCanvasSettings settings)
    {
        // The button gets no action here, because DEMO_ShopCanvasMenu subscribes InShop to it in
        // OnCreate.
        var shop = Ui.Button("SHOP", ButtonStyle.Special, icon: Icons.Gift).Named("Open Shop").With(ShopTemplates.NotifyDot(SkinUnlockMethod.Shop));
        var menu = new DEMO_ShopCanvasMenu { m_ShopButton = shop.Get<Button>() };
        return Screen(
            menu,
            Ui.IconButton(Icons.Gear, ButtonStyle.Secondary, settings.TriggerShow).Named("Open Settings").Docked(Anchor.TopLeft, 40, -36),
            Ui.Title("TOY BOX", UiColors.Gold).Docked(Anchor.Top, 0, -240),
            Ui.Button("PLAY", ButtonStyle.Primary, menu.Play, Icons.Play).Named("Play").Docked(Anchor.Bottom, 0, 290).OnKey(Key.Space),
            shop.Docked(Anchor.Bottom, 0, 90).OnKey(Key.S));
    }

    public static Entity InGame()
    {
        var inGame = new DEMO_ShopCanvasInGame();
        var collect = Ui.Button($"+{COINS_PER_CLICK}", ButtonStyle.Primary, icon: Icons.Coins).Named("Collect").Docked(Anchor.Bottom, 0, 290);
        // Attached once the button exists, since the handler reads the button's own position. It
        // does so at the click, so the burst gets the place where the button is then, not where it
        // was built.
        collect.Get<Button>().Clicked += () => BaseDataManager.Instance.WinCoins(COINS_PER_CLICK, collect.Transform.Position);
        return Screen(
            inGame,
            Ui.Heading("Collect coins for the shop!").Sized(980, 110).Docked(Anchor.Top, 0, -280),
            collect.OnKey(Key.C),
            Ui.Button("MENU", ButtonStyle.Secondary, inGame.BackToMenu, Icons.Home).Named("Back").Docked(Anchor.Bottom, 0, 90).OnKey(Key.Escape));
    }

    public static Entity Settings()
    {
        // SwitchRow returns the slider component and gives out the row that holds it. The
        // component goes to the canvas here, and the row goes into the panel below.
        var settings = new DEMO_ShopCanvasSettings
        {
            m_ColorTween = TweenerTemplates.FadeIn(UiColors.Dim),
            m_AppearTween = TweenerTemplates.PopIn(),
            m_SoundSlider = SwitchRow("Sounds", Icons.Sound, out var sounds),
            m_VibrationSlider = SwitchRow("Vibration", Icons.Vibration, out var vibration),
        };
        return Ui.Overlay("Settings").With(settings, new Popup()).With(
            Ui.Backdrop().With(settings.m_ColorTween),
            Ui.Panel("SETTINGS", 900, 720).With(settings.m_AppearTween).With(
                sounds.Across(Anchor.Top, 160, y: -150, margin: 56),
                vibration.Across(Anchor.Top, 160, y: -340, margin: 56),
                Ui.TextButton("Privacy settings", settings.OnGDPRClick).Named("Privacy").Docked(Anchor.Bottom, 0, 76),
                Ui.CloseButton(settings.TriggerHide).Named("Close Settings").OnKey(Key.Escape)));
    }

    public static Entity Coins()
    {
        // The counter's two parts are both needed further down. The label gets the counting
        // component, and the icon is the target of the flying coins as well as what bumps when one
        // lands.
        var counter = Ui.Counter(Icons.Coins, out var label, out var icon).Docked(Anchor.TopRight, -40, -66);
        var burst = new SpriteBurstSpawner
        {
            m_PooledObject = new(() => Ui.Icon(Icons.Coins, 70)),
            m_DestinationTransform = icon.Transform,
            m_ReachSoundEvent = (int)DEMO_AudioEvents.Coin,
            m_TravelDurationMin = 0.5f,
            m_TravelDurationMax = 0.9f,
        };
        var balance = label.Entity.Add(new CountingText());
        var coins = new DEMO_ShopCanvasCoins { m_SpriteBurstSpawner = burst, m_CoinText = balance, m_CoinIconToBump = icon.Transform };
        return Screen(coins, counter, Entity.Element("Burst", burst));
    }

    /// <summary>
    /// The overlay is named after the canvas's runtime type, so the menu's is called
    /// "DEMO_ShopCanvasMenu".
    /// </summary>
    private static Entity Screen(BaseCanvas screen, params IEnumerable<Entity> content) =>
        Ui.Overlay(screen.GetType().Name).With(screen).With(Ui.PortraitFrame().With(content));

    private static SettingsSliderButton SwitchRow(string name, Sprite icon, out Entity row)
    {
        // The parts are laid out as for a switch that is on, with the tick 44 left of the centre
        // and the knob 44 right of it.
        var (track, shadow) = (new Image { Sprite = UiSprites.SwitchTrack }, new Shadow { Offset = new(0, -6) });
        var status = Ui.Icon(Icons.Check, 56).Anchored(Anchor.Center, -44);
        var knob = Ui.Icon(UiSprites.Knob, 92).Anchored(Anchor.Center, 44);
        var slider = new SettingsSliderButton
        {
            m_StatusImage = status.Get<Image>(),
            m_CircleImage = knob.Transform,
            m_BackgroundImage = track,
            m_BackgroundShadow = shadow,
            m_OnSprite = Icons.Check,
            m_OffSprite = Icons.Close,
            m_OnColor = UiColors.Green,
            m_OffColor = UiColors.Gray,
        };
        // A white tint leaves colours as they are, so the switch keeps its look while the button
        // is disabled.
        var button = new Button { DisabledTint = Color.White };
        // The caption's margins of 160 and 260 keep it clear of the icon, which ends at 30 + 100 =
        // 130 from the left, and of the switch, which takes 30 + 196 = 226 from the right.
        row = Ui.Well().With(
            Ui.Icon(icon, 100).Docked(Anchor.Left, 30),
            Ui.Text(name, TextStyle.Caption with { Alignment = Anchor.Left }).Stretched(160, 0, 260, 0),
            Entity.Element(name, track, shadow, button, slider).Sized(196, 104).Docked(Anchor.Right, -30).With(status, knob));
        return slider;
    }
}
