/*
 * Checks what launching does to the stored record: it grants default skins, migrates old ids, and
 * mends values out of range. Each test passes Launch a change to the stored record, and then reads
 * the record the game holds after loading it. The last test checks the shop's prices against the
 * number of shop skins.
 */
namespace Game.Tests.Managers;

public sealed class RecordTests : GameTest
{
    [Fact]
    public void A_new_player_owns_the_default_skins_once_and_a_later_launch_leaves_the_chosen_skin_alone()
    {
        Launch();
        Assert.Equal([100, 200], Record.UnlockedSkins);
        Assert.Equal((100, 200), (Record.CurrentTankSkin, Record.CurrentBulletSkin));

        Launch(record => record.CurrentTankSkin = 103);
        // The first launch had already granted the defaults, so a second grant would show up here
        // as duplicates.
        Assert.Equal([100, 200], Record.UnlockedSkins);
        Assert.Equal(103, TankSkin.Equipped.GetID());
        Assert.DoesNotContain(Warnings, warning => warning.Contains("out of range"));
    }

    [Fact]
    public void Old_skin_ids_are_migrated_and_stored()
    {
        Launch(record => (record.UnlockedSkins, record.CurrentTankSkin) = ([10, 15, 16, 20, 21, 22, 23, 25], 15));

        // 10, 15, 20, 23 and 25 become 100, 105, 200, 203 and 205, while 16, 21 and 22 are not
        // migrated and keep their places.
        Assert.Equal([100, 105, 16, 200, 21, 22, 203, 205], Record.UnlockedSkins);
        Assert.Equal(105, Record.CurrentTankSkin);
        // Looks in the stored text itself, since the record in memory would not show whether the
        // migration was saved.
        Assert.Contains("<int>203</int>", Preferences.Get(Save.KEYNAME));
    }

    [Theory]
    [InlineData(nameof(Data.Level), -3, 0)]
    [InlineData(nameof(Data.Coins), -1, 0)]
    [InlineData(nameof(Data.KeyCount), -4, 0)]
    [InlineData(nameof(Data.BossKilled), -2, 0)]
    [InlineData(nameof(Data.DamageReceivePerBoss), -5, 0)]
    [InlineData(nameof(Data.CurrentTankSkin), 999, 100)]
    [InlineData(nameof(Data.CurrentTankSkin), 200, 100)] // a skin, but the end shot's
    public void A_value_out_of_range_is_mended_with_a_warning_and_the_rest_is_kept(string name, int stored, int mended)
    {
        var field = typeof(Data).GetField(name)!;
        // The witness must be a different field from the one under test, so BossKilled steps in
        // when KeyCount is tested.
        var kept = typeof(Data).GetField(name == nameof(Data.KeyCount) ? nameof(Data.BossKilled) : nameof(Data.KeyCount))!;
        Launch(record =>
        {
            kept.SetValue(record, 2);
            field.SetValue(record, stored);
        });

        Assert.Equal(mended, field.GetValue(Record));
        Assert.Equal(2, kept.GetValue(Record));
        // Single also makes sure that mending one field does not warn about another.
        Assert.Contains(name, Assert.Single(Warnings, warning => warning.Contains("out of range")));
    }

    [Fact]
    public void Damage_beyond_the_life_of_the_boss_leaves_it_one_point()
    {
        Launch(record => record.DamageReceivePerBoss = 100_000);

        Assert.Equal(1, Level.FindInChildren<BossObstacle>()!.Value);
    }

    [Fact]
    public void The_prices_rise_and_there_is_one_for_each_shop_skin()
    {
        Launch();
        var count = SkinManager.Instance.GetSkins(SkinUnlockMethod.Shop).Count;
        // Prices are asked for from 1 to count - 1. At count itself the price is 0, as checked at
        // the end.
        int[] prices = [.. Enumerable.Range(1, count - 1).Select(Library.Instance.GetSkinPrice)];

        // One comparison covers three rules: a price that is zero or less, repeated or out of
        // order would make the two lists differ.
        Assert.Equal(prices.Where(price => price > 0).Distinct().Order(), prices);
        Assert.Equal(prices[0], Library.Instance.NextSkinPrice);
        Assert.Equal(0, Library.Instance.GetSkinPrice(count));
    }
}
