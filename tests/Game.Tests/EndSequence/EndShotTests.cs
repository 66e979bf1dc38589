/*
 * Follows the end of a level from the arrival line to the win screen. A test launches, arrives
 * with a given squad and fires; the shot's strength is the number of cannons, and three walls of 3
 * use up 9 of it before the rest reaches the boss. The damage is kept in the record until the boss
 * falls, which the tests check by going on to the next level or launching again. Times are
 * measured with RunUntil, which returns the seconds that passed.
 */
using Engine.UI;
using Tessel.Audio;

namespace Game.Tests.EndSequence;

public sealed class EndShotTests : GameTest
{
    private static BossObstacle Boss => Level.FindInChildren<BossObstacle>()!;
    private static int PiecesShown => Boss.Entity.Get<EndCastleDestroyable>().m_Renderer.Count(piece => piece.Enabled);

    [Fact]
    public void At_the_arrival_line_the_squad_stops_and_charges_until_the_shot_leaves()
    {
        Launch();
        Arrive(cannons: 4);
        var stop = Squad.Transform.Position;
        RunFor(1);
        Assert.Equal(4, Library.Instance.PlayerUnit);
        Assert.True(ScreenOf<CanvasEndGame>()._Shown && AudioManager.IsPlaying(AudioEvents.ChargeBeam));
        // Each cannon carries exactly one charging effect at its muzzle; after the shot the same
        // places must be empty.
        Assert.All(Squad.TankList, cannon => Assert.Single(cannon.ShootPlace.Children));

        var shot = FireEndShot();
        RunFor(0.4);

        Assert.Equal(stop, Squad.Transform.Position);
        // The camera hangs below the shot in the hierarchy, so it travels with it.
        Assert.Same(shot, CameraBehaviour.Camera.Entity.FindInParents<EndBullet>());
        Assert.False(ScreenOf<CanvasEndGame>()._Shown || AudioManager.IsPlaying(AudioEvents.ChargeBeam));
        Assert.All(Squad.TankList, cannon => Assert.Empty(cannon.ShootPlace.Children));
    }

    [Fact]
    public void The_damage_that_the_boss_takes_pops_in_clear_of_its_life()
    {
        Launch();
        Arrive(20);
        FireEndShot();
        // The distance starts at infinity, so the upper limit below also fails a damage text that
        // has not shown up.
        var (life, damage, closest) = (Boss.CountingText!.Entity.Get<Label>(), Boss.DamageText, float.PositiveInfinity);
        RunUntil(() =>
        {
            // Before it pops in, the text is scaled to almost nothing and its edges would say
            // little.
            if (damage.Transform.LocalScale.Y > 0.01f) closest = MathF.Min(closest, Bottom(damage) - Top(life));
            return CurrentState == State.WIN;
        });

        Assert.InRange(closest, 0.01f, 10);

        static float Top(Label label) => Edge(label, 0.5f);
        static float Bottom(Label label) => Edge(label, -0.5f);
        static float Edge(Label label, float side)
        {
            // Measures the text itself, half its height from the rectangle's centre, since the
            // rectangle may be taller than what is written in it.
            var rect = label.RectTransform;
            return rect.TransformPoint(rect.Rect.Center.WithZ() + new Vector3(0, side * label.TextSize.Y, 0)).Y;
        }
    }

    /// <summary>
    /// A strength of 1 leaves the first wall at 2, and 7 takes two walls and one point of the
    /// third. The pause is 1.5 seconds if the strength runs out just as a wall falls, as with 6 and
    /// 9, and 2.5 if a wall stops the shot.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 2, 3, 3 }, 2.5)]
    [InlineData(6, new[] { 3 }, 1.5)] // used up on the second wall
    [InlineData(7, new[] { 2 }, 2.5)] // stopped by the third
    [InlineData(9, new int[0], 1.5)]
    public void A_shot_that_is_spent_on_the_walls_spares_the_boss_and_wins_after_a_pause(int strength, int[] wallsLeft, double pause)
    {
        Launch();
        Arrive(strength);

        var shot = FireEndShot();
        RunUntil(() => !shot.m_Visual.Active);

        Near.Equal(pause, RunUntil(() => CurrentState == State.WIN), 0.05);
        Assert.Equal(wallsLeft, Level.FindAllInChildren<LegoWallObstacle>().Select(wall => wall.Value));
        Assert.Equal((1, 0), (Record.Level, Record.DamageReceivePerBoss));
    }

    [Fact]
    public void The_boss_keeps_its_damage_and_its_missing_pieces_from_level_to_level_and_launch_to_launch()
    {
        Launch();
        var (life, pieces) = (Boss.Value, PiecesShown);
        // Of 20 cannons 11 get past the walls. Pieces go in proportion to the damage, rounded
        // down: with 40 pieces and a life of 50, 40 * 11 / 50 = 8 are gone and 32 remain.
        var piecesLeft = pieces - pieces * 11 / life;

        Win(cannons: 20);
        Assert.Equal((11, life - 11, piecesLeft), (Record.DamageReceivePerBoss, Boss.Value, PiecesShown));
        Assert.Equal("-11", Boss.DamageText.Text);
        Assert.Equal(20 * GameManager.Instance.CoinsToEarnOnWin, ScreenOf<CanvasWin>().m_BonusMultiplier.FinalScore);

        // The second launch has to find the saved damage again, both in the boss's life and in the
        // pieces that are shown.
        Launch();
        Assert.Equal((life - 11, life - 11, piecesLeft), (Boss.Value, (int)Boss.CountingText!.Value, PiecesShown));
        Win(cannons: 12);
        // The second shot adds 12 - 9 = 3 to the 11 from before.
        Assert.Equal(14, Record.DamageReceivePerBoss);
    }

    [Theory]
    [InlineData(12)] // exactly enough
    [InlineData(20)]
    public void A_fallen_boss_opens_its_chest_pays_fifty_a_cannon_and_makes_way_for_the_next(int cannons)
    {
        Launch();
        // Three points are left, just what 12 cannons still have after the walls.
        Record.DamageReceivePerBoss = Library.Instance.BossLife[0] - 3;
        BackToMenu();
        Arrive(cannons);
        var gold = Boss.m_ChestBehaviour.m_PS_Gold;

        FireEndShot();
        RunUntil(() => Library.Instance.BossKilled);
        Near.Equal(2.5, RunUntil(() => gold.IsPlaying), 0.05);
        Near.Equal(1.5, RunUntil(() => CurrentState == State.WIN), 0.05);
        Assert.Equal((1, 0), (Record.BossKilled, Record.DamageReceivePerBoss));
        // The whole squad is paid for, including what the walls used up: 12 cannons earn 600.
        Assert.Equal(50 * cannons, ScreenOf<CanvasWin>().m_BonusMultiplier.FinalScore);

        BackToMenu();
        Assert.False(Library.Instance.BossKilled);
        Assert.Equal(Library.Instance.BossLife[1], Boss.Value);
    }

    [Fact]
    public void Beyond_the_table_every_boss_has_the_last_life()
    {
        // A count far past the end of the table must give its last entry and not fail.
        Launch(record => record.BossKilled = 1000);

        Assert.Equal(Library.Instance.BossLife[^1], Boss.Value);
    }

    [Theory]
    [InlineData(null)] // before the tap
    [InlineData(0.0)]
    [InlineData(1.0)] // the multiplication is pending
    [InlineData(2.3)] // in flight
    [InlineData(4.0)] // spent, and the win is pending
    public void Leaving_the_end_sequence_for_the_menu_leaves_nothing_that_reaches_the_next_attempt(double? secondsAfterTap)
    {
        Launch();
        Arrive(cannons: 2);
        var timing = ScreenOf<CanvasEndGame>();
        if (secondsAfterTap is { } seconds)
        {
            // A fixed delay makes the wait for a great rating the same in each run.
            timing.m_RandomDelayBeforeTouch = new(0.04f);
            RunUntil(() => timing.Rating == ShootRating.GREAT);
            Click(OpenRoad);
            RunFor(seconds);
        }

        BackToMenu();
        Grow(8);
        // Five seconds outlast the pauses before a win, so a timer left over from the old attempt
        // would have gone off by now.
        RunFor(5);

        Assert.Equal((State.MENU, 0, 8), (CurrentState, Record.Level, Squad.Unit));
        Assert.False(timing._Shown || AudioManager.IsPlaying(AudioEvents.ChargeBeam));
        Assert.Null(Scene.Find<EndBullet>());
    }
}
