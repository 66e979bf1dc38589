/*
 * Lays out the win page and wires it to the components that run it. Build creates the parts, gives
 * their tweens to CanvasWin, and returns that screen together with the boss gauge. BossGauge shows
 * the damage as a fill, Reward makes the coin counter, and Multiplier hands that same counter to
 * the dial's BonusMultiplier. The zone arrays feed both the labels on the dial and that component,
 * so the two agree.
 */
using Engine.UI;
using Tessel.Theme;
using Tessel.Tweeners;
using Tessel.Widgets;
using static quillfen.JAQ.Content.ScreenKit;

namespace quillfen.JAQ.Content;

/// <summary>What the shot did to the boss, the coins that it earned, and the dial by which a video multiplies them.</summary>
internal static class WinScreen
{
    /// <summary>
    /// Degrees to each side of upright. It stays below the last zone limit of 80, so the needle
    /// does not swing out of the zones.
    /// </summary>
    private const float SWING = 76;
    private const float ZONE_RADIUS = 272;

    /// <summary>
    /// Outer edge of each zone in degrees from upright, ascending, paired by index with the
    /// multipliers below: up to 14 is labelled x5, up to 44 x3, up to 80 x2. The arrays need the
    /// same length, and the limits must match the zones drawn in the Dial sprite.
    /// </summary>
    private static readonly float[] s_ZoneLimits = [14, 44, 80];
    private static readonly int[] s_ZoneMultipliers = [5, 3, 2];

    public static CanvasWin Build(out BossUI bossGauge)
    {
        var backdrop = EndBackdrop().FadingIn(out var fade);
        // Reward comes before Multiplier because it produces the coin counter that Multiplier
        // takes. The two boss lines share one place, each with its own tween, so that one can come
        // in without the other.
        var page = Page(
            Entity.Element("Glory").Below(700).PoppingIn(0.2f).With(Rays(1000, UiColors.Sky.WithAlpha(0.4f))),
            Ui.Ribbon("", UiColors.Orange).Localized("Win/Title").Below(100).PoppingIn(),
            Outlined(60).Localized("Win/BossDamaged").Sized(900, 90).Below(236).PoppingIn(out var damagedText, 0.1f),
            Outlined(72, color: UiColors.Gold).Localized("Win/BossDefeated").Sized(900, 100).Below(236).PoppingIn(out var defeatedText, 0.1f)
                .With(new RewardUI()).Part(out RewardUI bossReward),
            BossGauge(out bossGauge).Below(440).PoppingIn(0.15f),
            Reward(out var coins).Below(700).PoppingIn(out var count, 0.25f),
            Multiplier(coins).Below(1110).PoppingIn(out var dial, 0.35f).Part(out BonusMultiplier multiplier),
            Button("NextButton", "Generic/Next", ButtonStyle.Primary).Sized(520, 150).Below(1500).OnBackKey().PoppingIn(out var nextPop, 0.5f)
                .Part(out Button next));

        var screen = new CanvasWin
        {
            m_TweenBackground = fade,
            m_TweenCount = count,
            m_TweenText = damagedText,
            m_TweenButton = nextPop,
            m_TweenRewardZone = defeatedText,
            m_TweenMultiplicatorZone = dial,
            m_RewardUI = bossReward,
            m_BonusMultiplier = multiplier,
        };
        next.Clicked += screen.NextButton;
        Host(screen, "Win", ScreenOrder.Page, backdrop, ConfettiShower.Build(), SafeZone(page));
        // The gauge computes its value when the screen is shown, not here, where the page is only
        // being built.
        screen.Entity.Get<ScreenEvents>().Shown += bossGauge.ComputeValue;
        return screen;
    }

    /// <summary>The boss's portrait reddens from the top, as the castle itself comes down.</summary>
    private static Entity BossGauge(out BossUI gauge)
    {
        var card = Ui.Card(UiColors.Paper).Named("BossGauge").Sized(860, 290).With(
            Ui.Shape(UiSprites.Rounded, UiColors.Sky).Sized(236, 230).Anchored(Anchor.Left, 144, 5).With(
                Ui.Icon(GameSprites.Skull, 226).Named("Portrait").Part(out Image portrait),
                Ui.Icon(GameSprites.Skull, 226).Named("Ruin").Part(out Image ruin)),
            Ui.Text("", TextStyle.Caption with { Size = 46, Alignment = Anchor.Left }).Localized("Win/Damage")
                .Sized(328, 80).Docked(Anchor.Left, 296, 54),
            Ui.Text("", TextStyle.Heading with { Color = UiColors.Red, Alignment = Anchor.Right }).Named("Percentage")
                .Sized(196, 100).Docked(Anchor.Right, -36, 58).With(new CountingText { m_Suffix = "%" }).Part(out CountingText percentage),
            Ui.ProgressBar(out var bar, UiColors.Red).Sized(534, 76).Docked(Anchor.Right, -34, -46));
        (ruin.Fill, ruin.Color) = (ImageFill.TopToBottom, UiColors.Red.WithAlpha(0.9f));

        // BossUI is not given the bar; FillFollower ties the bar to the ruin's fill while the card
        // is shown.
        gauge = new() { m_IMG_FillAmount = ruin, m_IMG_Background = portrait, m_CountingText = percentage };
        return card.With(gauge).WhileShown(new FillFollower(ruin, bar));
    }

    private static Entity Reward(out CountingText coins) => Ui.Row(16,
            Ui.Icon(GameSprites.CoinPile, 170),
            Ui.Title("", UiColors.Gold).With(new SizeFitter { FitsWidth = true }, new CountingText { m_Prefix = "+" }).Part(out coins))
        .Named("Reward");

    private static Entity Multiplier(CountingText coins)
    {
        // Manual start leaves the swing to BonusMultiplier. The linear curve turns the needle
        // evenly, so a zone's share of the time is its share of the 152 degrees: 28 for x5 (about
        // 18 percent), 60 for x3 and 64 for x2.
        var swing = TweenerTemplates.BackAndForth(Tweener.Type.Rotate, new(0, 0, SWING), new(0, 0, -SWING), 0.8f);
        (swing.m_AutoStart, swing.m_Curve) = (Tweener.StartBehaviour.Manual, AnimationCurve.Linear(0, 0, 1, 1));
        var needle = Ui.Icon(GameSprites.DialNeedle).Named("Needle").Pivoted(new(0.5f, 0.2f)).With(swing);
        // The labels go in before the needle, so that it passes over them. As a child of the dial,
        // the hub shrinks with the dial's scale.
        var hub = Entity.Element("Hub").Anchored(Anchor.Bottom, 0, 16).With(ZoneLabels()).With(needle);

        return Entity.Element("Multiplier").With(
                Ui.Icon(GameSprites.Dial).Scaled(0.88f).Anchored(Anchor.Center, 0, 120).With(hub),
                VideoButton("MultiplyButton", "win_multiplier", out var video,
                        Outlined(62).Spanning(Anchor.BottomLeft, new(0.5f, 1)).Part(out Label indicator),
                        PricePill(270,
                            Ui.Icon(Icons.Coins, 76).Anchored(Anchor.Left, 42),
                            Outlined(54).Stretched(84, 4, 20, 0).Part(out Label gain)).Docked(Anchor.Right))
                    .Sized(760, 176).Anchored(Anchor.Center, 0, -200))
            .With(new BonusMultiplier
            {
                m_MultiplierAngleValue = 180,
                m_AngleMultiplierLimits = s_ZoneLimits,
                m_MultiplierValues = s_ZoneMultipliers,
                m_MultiplierRewardedAdButton = video,
                m_GainMultiplierTexts = [gain],
                m_IndicatorMultiplierTexts = [indicator],
                m_ArrowParent = needle.Transform,
                m_MultiplierRotationLoop = swing,
                m_TextCoins = coins,
            });
    }

    private static IEnumerable<Entity> ZoneLabels()
    {
        yield return ZoneLabel(s_ZoneMultipliers[0], 0);
        for (var zone = 1; zone < s_ZoneLimits.Length; zone++)
        {
            // The first zone straddles upright and has one label; the others are mirrored, at 29
            // degrees (14 and 44) and 62 degrees (44 and 80), which makes five labels.
            var middle = (s_ZoneLimits[zone - 1] + s_ZoneLimits[zone]) / 2;
            yield return ZoneLabel(s_ZoneMultipliers[zone], middle);
            yield return ZoneLabel(s_ZoneMultipliers[zone], -middle);
        }
    }

    private static Entity ZoneLabel(int multiplier, float angle)
    {
        // Zero points straight up, hence the sine for x and the cosine for y: 29 degrees lands at
        // about (132, 244).
        var (sin, cos) = MathF.SinCos(angle * Maths.DEG_TO_RAD);
        return Outlined(68, $"x{multiplier}").Sized(130, 96).Anchored(Anchor.Center, sin * ZONE_RADIUS, cos * ZONE_RADIUS + 6);
    }
}
