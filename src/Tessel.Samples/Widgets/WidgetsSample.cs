/*
 * Builds a scene with a robot on a plinth and a tray of controls that set off the widgets. Build
 * first makes one effects layer and passes it to the row builders, which add their spawners and
 * counters to it and return just the button or row for the tray. The material buttons work on the
 * robot instead, through components that MaterialButtons adds to it. SetUpFakeBanner is the
 * sample's setup and provides the fake ad platform that the banner toggle relies on.
 */
using Engine.UI;
using Tessel.Audio.Demo;
using Tessel.MobileToolkit;
using Tessel.MobileToolkit.Ads;
using Tessel.MobileToolkit.Ads.EditorFakeAds;
using Tessel.MobileToolkit.Common;
using Tessel.StandIns;
using Tessel.Theme;
using Tessel.Widgets;
using Tessel.Widgets.Demo;
using static Engine.Shapes;
using static Tessel.Samples.SampleUi;

namespace Tessel.Samples;

/// <summary>The widgets that make a game feel alive, and the container that keeps them clear of a banner ad.</summary>
public static class WidgetsSample
{
    public static Sample Definition { get; } = new("widgets", "Widgets", "Press any button, or the key on its corner.\nHold Glow or Hit.", Build)
    {
        Setup = SetUpFakeBanner,
    };

    private static IEnumerable<Entity> Build()
    {
        var shaker = new DEMO_Shaker { m_Shaker = new(), m_ShakeParameters = new() { Strength = 90, Duration = 0.6f } };
        // The shaker and the component that starts it go on the camera's entity, so it is the view
        // that shakes and not the robot.
        var camera = SampleStage.Solid(distance: 22, pitch: 16, lift: 0.9f).With(shaker.m_Shaker, shaker);
        var robot = Robot();
        // The row builders below add to this layer while the tray is being put together, so it has
        // to exist before them.
        var effects = Entity.Element("Effects").Stretched();

        var tray = Tray(
            MaterialButtons(robot),
            Row(
                Command("Shake", ButtonStyle.Special, Key.S, shaker.Shake),
                Command("Flash", ButtonStyle.Special, Key.F, () => FlashEffect.GlobalFlash()),
                FloatingTextButton(effects),
                BurstButton(effects)),
            CountingRow(effects),
            Toggled("Banner ad and safe zone", Key.A, ShowBanner, ROW));

        var safeZone = new SafeZoneUIContainer { m_HasBottomBackground = true, m_BackgroundColor = UiColors.Ink };
        // Holds the tray and the effects together, so that the counters and texts keep clear of
        // the banner along with the buttons.
        var page = Entity.Element("Safe zone", safeZone).Stretched().With(Ui.PortraitFrame().With(tray, effects));
        var startUp = MobileStartUp.Build(sceneToLoad: 0);
        startUp.Get<MobileToolkitManager>().m_EnableInternetChecks = false;
        return [startUp, camera, Plinth(), robot, Ui.Overlay("Page").With(SampleFrame.BelowHeader().With(page))];
    }

    /// <summary>
    /// Gives the robot a material switcher and the component that drives it, and returns the row of
    /// buttons. Dead and Reset act once per click, whereas Glow and Hit ask for their switch again
    /// on every frame while they are held.
    /// </summary>
    private static Entity MaterialButtons(Entity robot)
    {
        var row = Row(
            KeyedButton("Glow", ButtonStyle.Secondary, Key.G).With(new ButtonEventTrigger()).Part(out ButtonEventTrigger glow),
            KeyedButton("Hit", ButtonStyle.Secondary, Key.H).With(new ButtonEventTrigger()).Part(out ButtonEventTrigger hit),
            Command("Dead", ButtonStyle.Secondary, Key.D).Part(out Button dead),
            Command("Reset", ButtonStyle.Secondary, Key.R).Part(out Button reset));
        var demo = new DEMO_MaterialSwitcher
        {
            m_DefaultButtonEventTrigger = glow,
            m_HitButtonEventTrigger = hit,
            m_DeadButton = dead,
            m_ResetButton = reset,
            m_HitParameters = Blink(UiColors.Red, 0.08f),
            m_DeadParameters = new() { Material = Material.Lit(UiColors.SoftInk), ForceSwitch = true },
        };
        // Both components must be on the same entity, because the demo looks up its switcher there
        // with Entity.Get on first use.
        robot.With(new MaterialSwitcher { m_Renderers = [robot.Get<Renderer>()], m_DefaultParameters = Blink(UiColors.Gold, 0.25f) }, demo);
        // The event triggers of Glow and Hit set the demo's hold flags, and these two buttons have
        // no click action. Their keys are therefore read here each frame and call the same methods
        // as a held button.
        return row.EveryFrame(() =>
        {
            if (Input.IsHeld(Key.G)) demo.OnHoldDefaultButton();
            if (Input.IsHeld(Key.H)) demo.OnHoldHitButton();
        });
    }

    /// <summary>
    /// Makes a dimmed colour that also glows, at 0.5 and 0.7 of the colour given. Both delays get
    /// the same length, 0.08 s for Hit and 0.25 s for Glow.
    /// </summary>
    private static MaterialSwitcherParameters Blink(Color color, float seconds)
    {
        var material = Material.Lit(color * 0.5f);
        material.SetColor("_Emission", color * 0.7f);
        return new() { Material = material, UseResetDelay = true, ResetDelay = seconds, UseRetriggerableDelay = true, RetriggerableDelay = seconds };
    }

    /// <summary>
    /// The spawner goes into the effects layer, and the button that is returned reaches it through
    /// its action.
    /// </summary>
    private static Entity FloatingTextButton(Entity effects)
    {
        // Alpha falls from 1 at time 0.6 to 0 at 1, and scale rises from 0.4 at the start to 1.2
        // at 0.15, so a text pops up fast and fades late.
        var spawner = new FloatingTextSpawner
        {
            m_TextTemplate = new(() => Ui.Heading().With(new FloatingText())),
            m_PoolCount = 12,
            m_AllowStack = true,
            m_PositionRandomness = new(500, 100),
            m_YTranslation = 220,
            m_AlphaCurve = AnimationCurve.EaseInOut(0.6f, 1, 1, 0),
            m_ScaleCurve = AnimationCurve.EaseInOut(0, 0.4f, 0.15f, 1.2f),
        };
        effects.Add(Entity.Element("Texts", spawner).Anchored(Anchor.Center, 0, 400));
        string[] cheers = ["Nice!", "Great!", "Wow!", "Perfect!"];
        return Command("Text", ButtonStyle.Special, Key.T, () => spawner.Spawn(CosmeticRandom.Pick(cheers), UiColors.Gold, Space.Self));
    }

    private static Entity BurstButton(Entity effects)
    {
        // The icon is where the stars fly to, and the label gets the counting component that shows
        // their total.
        effects.Add(Ui.Counter(Icons.Star, out var label, out var icon).Docked(Anchor.TopRight, -40, -44));
        var spawner = new SpriteBurstSpawner
        {
            m_PooledObject = new(() => Ui.Icon(Icons.Star, 80)),
            m_DestinationTransform = icon.Transform,
            m_ReachSoundEvent = (int)DEMO_AudioEvents.Coin,
            m_BurstRadiusMax = 140,
            m_TravelDurationMin = 0.5f,
            m_TravelDurationMax = 1,
        };
        // The demo hears of each arrival from the spawner and carries its share over to the
        // counter, so the button needs to know the spawner alone.
        var demo = new SpriteBurstDemo { m_Spawner = spawner, m_Money = label.Entity.Add(new CountingText()) };
        effects.Add(Entity.Element("Stars", spawner, demo).Anchored(Anchor.Center, 0, 250));

        var shine = new ShinyEffect { m_Delay = 1, m_Duration = 0.7f, m_EndEventTrigger = 0.6f };
        // The star grows from 0 to full size at time 0.4 and is back at 0 at time 1. Its entity
        // below starts at scale 0 as well, so it can't be seen before its first run.
        var twinkle = new ShinyStar { m_ShinyEffect = shine, m_ScaleCurve = new(new Keyframe(0, 0), new Keyframe(0.4f, 1), new Keyframe(1, 0)) };
        // One press sends out 12 stars that share a value of 120, and the counter takes it in bit
        // by bit as they arrive.
        return Command("Burst", ButtonStyle.Ad, Key.B, () => spawner.Spawn(amount: 12, value: 120)).With(
            Entity.Element("Shine", new Mask(), shine).Stretched(14, 26, 14, 10),
            Ui.Shape(UiSprites.Sparkle, Color.White).Sized(90, 90).Anchored(Anchor.BottomRight, -24, 44).Scaled(0).With(twinkle));
    }

    /// <summary>
    /// Puts the counter into the effects layer and returns the row with the target, the duration
    /// and the button.
    /// </summary>
    private static Entity CountingRow(Entity effects)
    {
        effects.Add(Ui.Counter(Icons.Trophy, out var score, out _).Docked(Anchor.TopLeft, 70, -44));
        var field = Ui.InputField("Target").Sized(QUARTER, 108).Part(out InputField target);
        var time = Setting(Ui.Text("", Plain).Part(out Label seconds), Ui.Slider(2, 1, 5).Sized(300, 100).Part(out Slider duration), HALF);
        // The field below accepts digits and the minus sign, which still lets through text such as
        // "1-2". Go ignores it, since int.TryParse fails.
        var demo = new DEMO_CountingText
        {
            m_TargetValue = target,
            m_Duration = duration,
            m_DurationText = seconds,
            m_CountingText = score.Entity.Add(new CountingText()),
        };
        (target.Text, target.AllowedCharacters) = ("120", "-0123456789");
        duration.ValueChanged += demo.SetDurationText;
        // The label starts empty and the handler waits for a change, so the first value has to be
        // written by hand.
        demo.SetDurationText(duration.Value);
        // The demo joins the row so that it belongs to the scene and its OnCreate can give the
        // counter its starting value of 50.
        return Row(field, time, Command("Count", ButtonStyle.Primary, Key.C, demo.Go)).With(demo);
    }

    private static void SetUpFakeBanner()
    {
        StandInServices.PlugIn();
        MobileToolkitProfile.Instance.SetConsent(true, true);
        // The settings hold the platform class as a string. The assembly-qualified form names its
        // assembly too, which a lookup by name needs when the class is in a different one.
        var platform = typeof(EditorFakeAdsPlatform).AssemblyQualifiedName;
        Resources.Provide(AdSettings.RESOURCES_PATH, new AdSettings { MainAdPlatformClassName = platform, EnableBanners = true });
    }

    private static void ShowBanner(bool shown)
    {
        if (shown) AdManager.ShowAd(AdType.Banner);
        else AdManager.HideAd(AdType.Banner);
    }

    /// <summary>
    /// The upper disc is lowered by half its height of 0.5, so its top is at y = 0 under the
    /// robot's feet. The lower one spans -1 to -0.4 and overlaps it by 0.1, which leaves no gap.
    /// </summary>
    private static Entity Plinth() => SampleStage.Model("Plinth", Group(
        Cylinder(2.8f, 0.5f, 40, bevel: 0.12f).Painted(UiColors.Paper).At(0, -0.25f, 0),
        Cylinder(3.2f, 0.6f, 40, bevel: 0.15f).Painted(UiColors.Purple).At(0, -0.7f, 0)));

    /// <summary>
    /// Grouped into one model, so the single renderer that MaterialButtons takes covers the whole
    /// robot. Feet, legs, arms and eyes are placed at positive x and mirrored to the other side.
    /// Heights depend on one another: the body spans 0.9 to 2.5 and the head 2.55 to 4.45, so a
    /// taller body means moving the head, face, ears and antenna up as well.
    /// </summary>
    private static Entity Robot() => SampleStage.Model("Robot", Group(
        Box(0.8f, 0.45f, 1.2f, 0.15f).Painted(UiColors.Orange).At(0.6f, 0.22f, -0.1f).Mirrored(),
        Cylinder(0.24f, 0.7f).Painted(UiColors.SoftInk).At(0.6f, 0.7f, 0).Mirrored(),
        Box(2, 1.6f, 1.4f, 0.3f).Painted(UiColors.Paper).At(0, 1.7f, 0),
        Cylinder(0.4f, 0.2f, 20, 0.06f).Painted(UiColors.Gold).Rotated(90, 0, 0).At(0, 1.7f, -0.72f),
        Group(Cylinder(0.2f, 1).Painted(UiColors.SoftInk), Sphere(0.38f, 16, 8).Painted(UiColors.Orange).At(0, -0.6f, 0))
            .Rotated(0, 0, 35).At(1.25f, 1.85f, 0).Mirrored(),
        Box(2.6f, 1.9f, 1.8f, 0.4f).Painted(UiColors.Paper).At(0, 3.5f, 0),
        Box(1.8f, 1.1f, 0.4f, 0.18f).Painted(UiColors.Ink).At(0, 3.5f, -0.78f),
        Box(0.3f, 0.55f, 0.2f, 0.09f).Painted(UiColors.Sky).At(0.45f, 3.55f, -0.95f).Mirrored(),
        Cylinder(0.42f, 3.1f, 16, 0.1f).Painted(UiColors.Orange).Rotated(0, 0, 90).At(0, 3.5f, 0),
        Cylinder(0.07f, 0.6f).Painted(UiColors.SoftInk).At(0, 4.7f, 0),
        Sphere(0.25f).Painted(UiColors.Red).At(0, 5.05f, 0))).Rotated(0, 14, 0);
}
