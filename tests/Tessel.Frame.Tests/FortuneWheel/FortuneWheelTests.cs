/*
 * Spins the wheel of fortune with simulated swipes and compares the coins paid with what the
 * screen shows. Open builds a screen whose slots pay 1, 2, 3 and so on, so the number of coins won
 * tells which slot was paid. Spin activates the wheel, swipes it and waits for the title to come
 * back. Swipe is the gesture alone, for tests that watch what happens in between or before
 * activation.
 */
using Engine.UI;
using Tessel.FortuneWheel;
using Tessel.Frame.Tests.Templates;
using Tessel.Templates.Core;
using Tessel.Theme;
using Wheel = Tessel.FortuneWheel.FortuneWheel;

namespace Tessel.Frame.Tests.FortuneWheel;

public sealed class FortuneWheelTests : FrameTest
{
    private static Wheel Wheel => Container.m_FortuneWheel;
    private static FortuneWheelContainer Container => Scene.Find<FortuneWheelContainer>()!;

    /// <summary>
    /// The releases grow from 4.2 to about 7.35 degrees and alternate in direction, so the wheel
    /// comes to rest in many places.
    /// </summary>
    [Theory]
    [InlineData(8)]
    [InlineData(5)]
    public void A_spin_pays_the_slot_that_is_drawn_under_the_tip_of_the_pointer(int slots)
    {
        Open(slots);
        HashSet<int> leanings = [];
        for (var spin = 0; spin < 24; spin++)
        {
            var prize = Spin((spin % 2 == 0 ? 1 : -1) * (4.2f + 0.137f * spin));

            // A knob holds the pointer over the slot on the side that it leans to.
            var leaning = MathF.Sign(Wheel.m_Tick.Angle);
            // A pointer that leans has its tip 0.18 to the side for 1 up, about 10 degrees. The
            // slot whose icon points closest to that direction is the one a player sees under the
            // tip.
            var tip = new Vector2(leaning * 0.18f, 1);
            var nearest = Wheel.Slots.MinBy(data => MathF.Abs(Vector2.SignedAngle(tip, data.Slot!.m_Icon.Transform.Up.XY)));
            Assert.Equal(nearest.Slot!.m_Quantity.Text, $"{prize}");
            leanings.Add(leaning);
        }

        // All three positions of the pointer must have occurred, or the comparison in the loop
        // would not have covered the leaning ones.
        Assert.Equal([-1, 0, 1], leanings.Order());
    }

    [Theory]
    [InlineData(4)]
    [InlineData(8)]
    [InlineData(14)]
    [InlineData(18)] // the knobs' zones touch
    [InlineData(20)] // and overlap: a knob always holds the pointer aside
    [InlineData(24)]
    [InlineData(40)]
    public void A_forced_slot_is_paid_whichever_way_the_wheel_turns(int slots)
    {
        Open(slots);
        for (var spin = 0; spin < 20; spin++)
        {
            // The index given to Cheat counts from 0 and the prizes from 1, so forcing slot 3 must
            // pay 4 coins. With 4 slots the 20 spins go round five times; with 40 they reach the
            // first half.
            Wheel.Cheat(spin % slots);
            var start = Time.Now;

            Assert.Equal(spin % slots + 1, Spin(spin % 3 == 0 ? 4.9f : -4.9f));
            // Forcing a slot must not stretch or shorten the spin: it takes 6.5 seconds, give or
            // take 0.2, for either direction.
            Assert.Equal(1.5 + 4 + 1, Time.Now - start, 0.2);
        }
    }

    /// <summary>
    /// The limit lies between 3.95 and 4.05 degrees moved in one go. After 2.1 seconds a slow
    /// release shows the hand and a fast one the rays; 3 seconds later the coins are paid, the free
    /// button is back and the rays are off.
    /// </summary>
    [Theory]
    [InlineData(3.95f, false)]
    [InlineData(4.05f, true)]
    public void Only_a_fast_release_counts_and_a_slow_one_brings_back_the_tutorial(float degrees, bool counts)
    {
        Open(8);
        var (hand, rays) = (Scene.Find<FortuneWheelTutorialHand>()!.m_TutorialHand, Scene.Find<FortuneWheelGodRays>()!.Entity.Get<Image>());
        Container.ActivateWheel();

        Swipe(degrees);
        RunFor(2.1);
        Assert.Equal((!counts, counts), (hand.Enabled, rays.Enabled));

        RunFor(3);
        Assert.Equal((counts, counts, false), (Store.Coins > 0, Container.m_FreeButton.Active, rays.Enabled));
    }

    [Fact]
    public void The_wheel_ignores_fingers_before_it_is_activated_and_while_it_spins_but_reports_each_release()
    {
        Open(8);
        var hand = Scene.Find<FortuneWheelTutorialHand>()!.m_TutorialHand;
        var releases = 0;
        Wheel.OnWheelReleasedByPlayer += () => releases++;
        var rest = Wheel.Transform.Rotation;
        Swipe(6);
        Assert.Equal(rest, Wheel.Transform.Rotation);

        Container.ActivateWheel();
        Swipe(6);
        RunFor(1.6);
        Swipe(-8);
        // Three swipes have ended by now, and two releases have been reported.
        Assert.Equal(2, releases);

        // The swipe during the spin must not delay the prize: 5.5 seconds from the first release,
        // less the 1.6 already run, leaves 3.9. The hand is part of the condition so that a spin
        // broken off in favour of the tutorial ends the wait too.
        Assert.Equal(1.5 + 3 + 1 - 1.6, RunUntil(() => Store.Coins > 0 || hand.Enabled), 0.15);
        Assert.False(hand.Enabled);
    }

    [Fact]
    public void Four_free_spins_are_followed_by_four_for_videos_and_then_by_none()
    {
        Open(8);
        var counter = Scene.Find<FortuneWheelSpinCounter>()!.m_Text;
        Entity[] offers = [Container.m_FreeButton, Container.m_RewardedButton, Container.m_NoSpinButton];

        for (var used = 0; used <= 8; used++)
        {
            // Dividing by 4 picks the offer: 0 to 3 used spins give the free button, 4 to 7 the
            // rewarded one and 8 the last. Single also demands that the other two are off.
            Assert.Equal((offers[used / 4], $"{8 - used}"), (Assert.Single(offers, offer => offer.Active), counter.Text));
            Spin(5);
        }
    }

    private void Open(int slots)
    {
        Start();
        Spawn(new CoreInterfaceManager());
        var prizes = Enumerable.Range(1, slots).Select(coins => new CurrencyBaseWheelSlot { Quantity = coins, Image = Icons.Coins });
        Scene.Add(FortuneWheelTemplates.Screen([.. prizes.Select(prize => new WheelSlotData(prize, Color.Gray))], "wheel", Game.InMenu))
            .Get<CanvasFortuneWheel>().Show();
        RunFor(0.5);
    }

    /// <summary>Returns the coins won.</summary>
    private int Spin(float degrees)
    {
        var before = Store.Coins;
        Container.ActivateWheel();
        Swipe(degrees);
        // The title has to be off again once the swipe is over, or a later spin would return at
        // once with 0 coins.
        RunUntil(() => Container.m_Title.Active);
        return Store.Coins - before;
    }

    // The wheel reckons a movement from where it has ended.
    private void Swipe(float degrees)
    {
        var (centre, arm) = (Wheel.Transform.Position.XY, new Vector2(150, 0));
        // The press is set back from the end point by the step that would turn the arm onwards.
        // For 4 degrees that step is about (-0.4, 10.5), so the pointer goes from (150.4, -10.5)
        // to (150, 0) around the centre. Positive degrees turn counterclockwise.
        Press(centre + arm - (arm.Rotate(degrees) - arm));
        MoveTo(centre + arm);
        Release();
    }
}
