/*
 * Tests the multiplier on the win screen, first as a dial and then as a payment. Both tests win
 * with five cannons for a base of 10 coins. The first sets the arrow by hand; the second taps the
 * video button, keeps the value at which the arrow froze and follows the game to its next state.
 */
using Tessel.Controls;

namespace Game.Tests.EndSequence;

public sealed class MultiplierTests : GameTest
{
    private static BonusMultiplier Multiplier => ScreenOf<CanvasWin>().m_BonusMultiplier;

    [Fact]
    public void The_arrow_reads_the_same_zones_on_both_sides_of_upright()
    {
        Launch();
        Win(cannons: 5);
        RunFor(1);
        // The arrow would otherwise swing on and overwrite the angles set below.
        Multiplier.m_MultiplierRotationLoop.Pause();

        foreach (var (limit, value) in Multiplier.m_AngleMultiplierLimits.Zip(Multiplier.m_MultiplierValues))
        {
            foreach (var side in new[] { -1, 1 })
            {
                // One degree inside the outer limit of each zone, on either side of upright.
                Multiplier.m_ArrowParent.EulerAngles = new(0, 0, side * (limit - 1));
                Step();
                Assert.Equal(value, Multiplier.MultiplierSelected);
                Assert.Equal($"GET x{value}", Multiplier.m_IndicatorMultiplierTexts[0].Text);
                Assert.Equal($"{value * 10}", Multiplier.m_GainMultiplierTexts[0].Text);
            }
        }
    }

    [Theory]
    [InlineData(true, 2, State.MENU, 2)]
    [InlineData(false, 3, State.CHEST_ROOM, 0)]
    [InlineData(true, 4, State.CHEST_ROOM, 0)]
    public void A_video_pays_by_the_frozen_arrow_if_it_is_watched_and_leads_on_after_three_locked_seconds(
        bool watched, int keys, State next, int keysLeft)
    {
        Launch(record => record.KeyCount = keys);
        Win(cannons: 5);

        Tap(Multiplier.m_MultiplierRewardedAdButton);
        var frozen = Multiplier.MultiplierSelected;
        WatchVideo(watched);

        // A factor above 1 is needed to tell a paid video from the plain 10 coins.
        Assert.True(frozen > 1 && ControlManager.Instance.Locked);
        Near.Equal(3, RunUntil(() => CurrentState != State.WIN), 0.1);
        // Three keys or more open the chest room and are used up; two lead to the menu and are
        // kept.
        Assert.Equal((next, keysLeft, watched ? 10 * frozen : 10), (CurrentState, Record.KeyCount, Record.Coins));
        Settle();
    }
}
