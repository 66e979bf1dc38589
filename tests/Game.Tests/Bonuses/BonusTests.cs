/*
 * Puts a bonus, a castle or a key on the road, plays the level, and checks the squad, the stored
 * record and the service log. Props are placed before the run starts. Leaving for the menu or
 * winning then shows what outlasts the level.
 */
using quillfen.JAQ.Content;
using Tessel.StandIns;

namespace Game.Tests.Bonuses;

public sealed class BonusTests : RoadTest
{
    [Theory]
    [InlineData(10)]
    [InlineData(0)] // driven through before it shows
    public void A_bonus_adds_one_cannon_of_the_equipped_skin(float z)
    {
        Record.CurrentTankSkin = 103;
        var bonus = Put<BonusTank>(Props.Cannons(0, z));

        DriveTo(15);

        Assert.True(bonus.IsDestroyed);
        Assert.Equal(2, Squad.Unit);
        // The added cannon is the last in the list, and Same demands the very mesh object of skin
        // 103.
        Assert.Same(CannonModels.Get(103).Cannon, Squad.TankList[^1].m_CanonVisual.Entity.Get<MeshRenderer>().Mesh);
    }

    [Fact]
    public void A_castle_drops_its_cannons_once_and_they_go_with_the_level()
    {
        var castle = Put(Props.Keep(0, 18, 1)).Entity.Get<CastleDestroyable>();

        RunFor(1);
        // Collected while the level stands, so that the same objects can be checked once it has
        // gone.
        var dropped = Scene.FindAll<BonusTank>();
        Assert.Equal(castle.PlaceToSpawnBonus.Length, dropped.Count);

        BackToMenu();
        Assert.All(dropped, bonus => Assert.True(bonus.IsDestroyed));
    }

    [Fact]
    public void A_key_counts_and_is_reported_once_stays_taken_after_a_loss_and_is_forgotten_by_a_win()
    {
        var key = Put<KeyBehaviour>(Props.Key(0, 8));
        Play();

        RunUntil(() => Record.KeyCount > 0);
        // The key counts first and is destroyed about half a second later.
        Near.Equal(0.5, RunUntil(() => key.IsDestroyed), 0.05);
        Assert.Single(ServiceLog.Read(Options.DataFolder), entry => entry.ToString().Contains("key_recovered"));

        Squad.TakeDamage(1);
        BackToMenu();
        Assert.Equal((1, true), (Record.KeyCount, Record.KeyRecovered));

        Win(cannons: 1);
        Assert.Equal((1, false), (Record.KeyCount, Record.KeyRecovered));
    }

    [Fact]
    public void A_key_whose_level_is_left_while_it_spins_counts_once_and_is_not_offered_again()
    {
        var key = Put<KeyBehaviour>(Props.Key(0, 8));
        Play();
        RunUntil(() => Record.KeyCount > 0);

        // Strikes as soon as the key has counted, within the half second before it would vanish by
        // itself.
        Squad.TakeDamage(1);
        GameManager.Instance.InMenu();
        Settle();

        Assert.True(key.IsDestroyed);
        Assert.Equal((1, false), (Record.KeyCount, LevelManager.Instance.NeedKey()));
    }
}
