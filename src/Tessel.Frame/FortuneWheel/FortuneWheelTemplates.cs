/*
 * Builds the wheel's screen and its menu button as trees of entities. Screen first makes the
 * components that refer to each other, then wires the spin buttons to the container, and last
 * places everything in the overlay. Slot and Knob are handed to the wheel as templates for it to
 * instantiate, while Stand, TutorialHand and SpinCounter are built once and placed directly.
 */
using Engine.UI;
using Tessel.Shop;
using Tessel.Theme;
using Tessel.Tweeners;
using Tessel.Widgets;

namespace Tessel.FortuneWheel;

/// <summary>The wheel in the theme's look. Its scene needs a controls manager, and an interface manager above the screen.</summary>
public static class FortuneWheelTemplates
{
    private const float DIAMETER = 820;
    private const float RIM = 60;
    private const float SPINNING_SCALE = 1.08f;

    /// <param name="slots">Up to about twelve. Their colours should leave room to be brightened.</param>
    /// <param name="placement">The name under which the video for a spin is asked for.</param>
    /// <param name="close">What the close button does.</param>
    /// <param name="hitSoundEvent">The number of the sound of a knob on the pointer.</param>
    public static Entity Screen(WheelSlotData[] slots, string placement, Action close, int hitSoundEvent = 0)
    {
        var tick = new Tick { m_HitSoundEvent = hitSoundEvent };
        // The wheel requires its pointer at construction, so the tick is made first, without a
        // wheel, and this chained assignment closes the circle. Tick subscribes to the wheel in
        // its OnCreate, so m_Wheel must be set before that runs.
        var wheel = tick.m_Wheel = new() { m_WheelSlotToInstantiate = new(Slot), m_Knob = new(Knob), m_Tick = tick, m_Slots = slots };

        // At the default speed the slots are a blur, and take ten seconds to stop.
        wheel.m_MaximumRotationForce = 8;

        var tickets = new TicketManager { m_Wheel = wheel };
        var video = new RewardedAdButton { m_PlacementName = placement };
        var container = new FortuneWheelContainer
        {
            m_StartTweener = TweenerTemplates.Scale(1, SPINNING_SCALE),
            m_StopTweener = TweenerTemplates.Scale(SPINNING_SCALE, 1),
            m_FreeButton = Ui.Button("FREE SPIN", ButtonStyle.Primary).Named("Free Spin").Part(out Button free),
            m_RewardedButton = ShopTemplates.VideoButton(video, "SPIN AGAIN", out _),
            m_NoSpinButton = Ui.Heading("No spins left", UiColors.Well),
            m_Title = Ui.Ribbon("LUCKY WHEEL", UiColors.Red),
            m_CloseButton = Ui.IconButton(Icons.ArrowLeft, ButtonStyle.Secondary, close).Named("Close").With(new AndroidBackButton()),
            m_FortuneWheel = wheel,
            m_TicketManager = tickets,
        };
        // Both spin buttons end in ActivateWheel. They are wired only here because the container
        // needs the buttons before it can exist itself.
        free.Clicked += container.ActivateWheel;
        video.OnRewardedAdCompleted += watched =>
        {
            // A video that was not watched to the end starts no spin and, as a ticket is taken
            // only on activation, costs none.
            if (watched) container.ActivateWheel();
        };

        // Gets an entity of its own around the stand, so that it and the start and stop tweeners
        // work on different transforms.
        var entrance = TweenerTemplates.PopIn(Tweener.StartBehaviour.OnShow);
        // The backdrop lies beside the safe zone, not inside it, and so is not held to its
        // margins. The three offers share one spot, 735 below the centre, since the container
        // shows one at a time.
        return Ui.Overlay("Fortune Wheel")
            .With(new CanvasFortuneWheel { m_ShowTween = entrance, m_BroadcastMessages = true }, container, tickets)
            .With(new FortuneWheelControlsManager { m_Wheel = wheel })
            .With(Ui.Backdrop(UiColors.Night), Entity.Element("Safe Zone", new SafeZoneUIContainer()).Stretched().With(Ui.PortraitFrame().With(
                Entity.Element("Entrance", entrance).Anchored(Anchor.Center, 0, -30)
                    .With(Stand(wheel).With(container.m_StartTweener, container.m_StopTweener)),
                container.m_Title.Anchored(Anchor.Center, 0, 590),
                SpinCounter(tickets).Anchored(Anchor.Center, 0, -590),
                Entity.Element("Offer").Anchored(Anchor.Center, 0, -735)
                    .With(container.m_FreeButton, container.m_RewardedButton, container.m_NoSpinButton),
                container.m_CloseButton.Docked(Anchor.TopLeft, 40, -36))));
    }

    /// <summary>A button that is there in the menu only.</summary>
    public static Entity MenuButton(Action open)
    {
        // The component goes on the parent and switches only this child, so the entity that
        // listens for state changes is not the one it deactivates.
        var button = Ui.Button("LUCKY WHEEL", ButtonStyle.Special, open, Icons.Star).Named("Open Wheel").Sized(760, 170);
        return Entity.Element("Wheel Button", new FortuneWheelMenuButton { m_Button = button }).With(button);
    }

    /// <summary>
    /// Later children are drawn over earlier ones, from the glow at the back to the hand in front.
    /// Rim, hub and pointer are siblings of the wheel, not children, so they do not go round with
    /// it. The rim picture is 820 + 2 * 60 = 940 across, and the pointer's pivot sits 410 + 60 + 4
    /// = 474 above the centre, just beyond the rim's edge at 470.
    /// </summary>
    private static Entity Stand(FortuneWheel wheel) => Entity.Element("Stand").With(
        Ui.Shape(UiSprites.Glow, UiColors.Purple).Sized(1400, 1400),
        Entity.Element("Rays", new Image { Sprite = UiSprites.Rays, Color = UiColors.Gold, Enabled = false }).Sized(1700, 1700)
            .With(new FortuneWheelGodRays { m_FortuneWheel = wheel }, TweenerTemplates.Spin(10)),
        Ui.Icon(Picture("Rim"), DIAMETER + 2 * RIM),

        // Half a slot round, so that the pointer starts between two knobs.
        Entity.Element("Wheel", wheel).Sized(DIAMETER, DIAMETER).Rotated(0, 0, wheel.SlotAngle / 2),
        Ui.Icon(Picture("Hub"), 190),
        Ui.Icon(Picture("Pointer")).Pivoted(new(0.5f, 0.68f)).Anchored(Anchor.Center, 0, DIAMETER / 2 + RIM + 4).With(wheel.m_Tick),
        TutorialHand(wheel));

    /// <summary>
    /// Icon and label stand straight above the centre, at 222 and 330 of a radius of 410.
    /// FortuneWheelSlot.Initialize then turns them to the middle of the sector: for a fill of 1/8,
    /// which is 45 degrees, by 22.5 clockwise. Shifted sideways here, they would miss the middle
    /// there.
    /// </summary>
    private static Entity Slot()
    {
        var sector = new Image { Sprite = Picture("Disc"), Fill = ImageFill.Clockwise, RaycastTarget = false };
        return Entity.Element("Slot", sector).Sized(DIAMETER, DIAMETER)
            .With(
                Ui.Icon(Icons.Coins, 116).Anchored(Anchor.Center, 0, 222).Part(out Image icon),
                Ui.Text("", TextStyle.Heading with { Size = 64 }).Sized(190, 90).Anchored(Anchor.Center, 0, 330).Part(out Label quantity))
            .With(new FortuneWheelSlot { m_BackgroundImage = sector, m_Icon = icon, m_Quantity = quantity });
    }

    // Its spoke covers the seam between two sectors.
    private static Entity Knob() => Entity.Element("Knob").Anchored(Anchor.Center, 0, DIAMETER / 2).With(
        Ui.Shape(UiSprites.Pill, UiColors.Ink).Sized(10, DIAMETER / 2).Anchored(Anchor.Center, 0, -DIAMETER / 4),
        Ui.Icon(UiSprites.Knob, 50));

    /// <summary>
    /// The swipe leads from (400, 0) to the same point turned 65 degrees clockwise, about (169,
    /// -363). It is started by FortuneWheelTutorialHand, not by itself, and the image stays hidden
    /// until then.
    /// </summary>
    private static Entity TutorialHand(FortuneWheel wheel)
    {
        var start = FortuneWheelTutorialHand.START_POSITION;
        var swipe = new Tweener
        {
            m_AutoStart = Tweener.StartBehaviour.Manual,
            m_SpecifyStartEndValues = true,
            m_StartVector = start,
            m_Axis = Quaternion.Euler(0, 0, -65) * start,
            m_Curve = AnimationCurve.EaseInOut(0, 0, 1, 1),
            m_LoopCount = Tween.ENDLESS,
            m_DelayBetweenLoops = 0.4f,
        };
        var hand = new Image { Sprite = Icons.Hand, PreserveAspect = true, Enabled = false };
        return Entity.Element("Hand", hand, swipe, new FortuneWheelTutorialHand { m_TutorialHand = hand, m_HandTweener = swipe, m_Wheel = wheel })
            .Sized(220, 220);
    }

    /// <summary>
    /// The caption ends 400 - 110 = 290 from the left, just where the column for the count begins,
    /// which is 80 wide. The count is left empty for FortuneWheelSpinCounter to fill in.
    /// </summary>
    private static Entity SpinCounter(TicketManager tickets) => Ui.Shape(UiSprites.Pill, UiColors.Ink).Sized(400, 76)
        .With(
            Ui.Text("Spins left", TextStyle.Caption with { Size = 42, Color = UiColors.Well }).Stretched(36, 0, 110, 0),
            Ui.Text("", TextStyle.Caption with { Color = UiColors.Gold }).Stretched(290, 0, 30, 0).Part(out Label count))
        .With(new FortuneWheelSpinCounter { m_TicketManager = tickets, m_Text = count });

    /// <summary>
    /// The names used here, such as Rim and Disc, must match sprites under this path.
    /// </summary>
    private static Sprite Picture(string name) => Resources.Get<Sprite>($"Sprites/FortuneWheel/{name}");
}
