/*
 * Follows the player's record from the first run through loading, damage, saving and relaunch, and
 * the unlocking of skins that it lists. Tests put text into Preferences or pass elements to Start,
 * act through Store, Game or SkinManager, and then compare the record in memory with the stored
 * one.
 */
using System.Xml.Linq;
using Tessel.Audio;
using Tessel.Haptics;
using Tessel.Templates.Core;

namespace Tessel.Frame.Tests.Templates;

public sealed class RecordTests : FrameTest
{
    [Fact]
    public void A_first_run_stores_every_element_of_the_concrete_record_in_order()
    {
        Start();

        var stored = XElement.Parse(Preferences.Get("SAVE")!);

        Assert.Equal("Record", stored.Name);
        // Elements of the base types come first and those of the concrete type last, hence Keys at
        // the end.
        Assert.Equal(
            "Version Coins SoftCurrency HardCurrency FirstConnection NoAds Haptics Sounds Music CurrentSkinId UnlockedSkins Level Keys",
            string.Join(' ', stored.Elements().Select(element => element.Name)));
        Assert.Equal(Application.Version, (string?)stored.Element("Version"));
    }

    [Fact]
    public void An_older_record_with_missing_and_unknown_elements_loads_and_its_switches_apply()
    {
        // Gems is unknown and must be skipped; Level and Keys are missing and keep their initial
        // values, 0 and 7.
        Start("<Coins>40</Coins><Gems>3</Gems><Haptics>false</Haptics><Sounds>false</Sounds><UnlockedSkins><int>101</int></UnlockedSkins>");

        Assert.Equal((40, 0, 7), (Store.Coins, Store.CurrentLevel, ((Record)Store.Data).Keys));
        Assert.Equal([101], Store.Data.UnlockedSkins);
        Assert.False(AudioManager.IsAudioEnable() || HapticsManager.HapticsEnabled);
    }

    /// <summary>
    /// Empty text, a value of the wrong type, a record cut short and a foreign root element.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("<Record><Coins>40</Coins><Level>many</Level></Record>")]
    [InlineData("<Record><Coins>40</Co")]
    [InlineData("<Other />")]
    public void An_unreadable_record_is_kept_beside_earlier_ones_and_a_new_one_begins(string text)
    {
        Preferences.Set("SAVE", text);
        // Takes the first name, so the unreadable text has to go to number 2 without overwriting
        // this one.
        Preferences.Set("SAVE_UNREADABLE_1", "earlier");

        Start();

        ExpectError("SAVE_UNREADABLE_2");
        Assert.Equal((0, "earlier", text), (Store.Coins, Preferences.Get("SAVE_UNREADABLE_1"), Preferences.Get("SAVE_UNREADABLE_2")));
    }

    /// <summary>
    /// Warming up makes use of the record type, and creating a Record replaces BaseData.Instance.
    /// The record in play must survive that on either thread.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Readying_the_writer_and_reader_leaves_the_record_in_use_and_a_record_made_after_is_the_new_one(bool onWorker)
    {
        Start();
        var inUse = Store.Data;

        if (onWorker)
        {
            var worker = new Thread(Save.WarmUp<Record>);
            worker.Start();
            worker.Join();
        }
        else
        {
            Save.WarmUp<Record>();
        }

        Assert.Same(inUse, BaseData.Instance);
        // Arguments are evaluated from left to right, so the new record exists before Instance is
        // read.
        Assert.Same(new Record(), BaseData.Instance);
    }

    [Theory]
    [InlineData("nothing", false)]
    [InlineData("win", true)]
    [InlineData("unlock", true)]
    [InlineData("pause", true)]
    public void Progress_is_on_the_disk_by_the_end_of_the_frame_in_which_it_matters(string happening, bool stored)
    {
        Start();
        // Puts the file on disk without the coins, so 4321 can only get there through a later
        // save.
        Preferences.Flush();

        if (happening == "win") Game.Win();
        if (happening == "unlock") new Skin().Unlock();
        // Won after the win or unlock but in the same frame. Finding it on disk shows that the
        // save waits for the frame's end; coins alone do not cause one.
        Store.WinCoins(4321);
        if (happening == "pause") Runtime.SetPaused(true);
        Step();

        Assert.Equal(stored, File.ReadAllText(Path.Combine(Options.DataFolder, Preferences.FILE_NAME)).Contains("4321"));
    }

    [Fact]
    public void Quitting_keeps_the_record_and_a_second_manager_leaves_it_alone()
    {
        Start();
        Store.WinCoins(25);
        Store.NextLevel();

        // The second set of managers must give way to the first, leaving one root and the 25
        // coins.
        Start();
        Assert.Single(Scene.Roots);
        Relaunch();
        Start();

        Assert.Equal((25, 1), (Store.Coins, Store.CurrentLevel));
    }

    [Fact]
    public void Overspending_leaves_nothing_and_reports_what_was_asked()
    {
        Start("<Coins>20</Coins>");
        // Notes the balance during the event: it is already 0, while the amount is the 30 asked
        // for and not the 20 that were there.
        Store.OnCoinsSpent += amount => Heard.Add($"{amount} {Store.Coins}");

        Store.SpendCoins(30);

        Assert.Equal(["30 0"], Heard);
        Assert.Contains("Did you spend too many?", Assert.Single(Warnings));
    }

    [Fact]
    public void A_skin_is_unlocked_once_and_then_no_longer_offered()
    {
        Start();
        // Both skins have m_ID 3; the unlock method sets them apart, and the chest skin's id is
        // 203.
        var shop = new Skin { m_ID = 3, m_UnlockMethod = SkinUnlockMethod.Shop };
        var chest = new Skin { m_ID = 3, m_UnlockMethod = SkinUnlockMethod.ChestRoom };
        var skins = SkinManager.Instance;
        skins.SkinList = [shop, chest];
        skins.OnSkinUnlocked += id => Heard.Add($"{id}");
        // Only one chest skin exists, so the random choice is certain.
        var reward = new SkinChestRoomReward { Skin = skins.GetRandomLockedSkin(SkinUnlockMethod.ChestRoom)! };

        reward.Claim();
        reward.Claim();

        Assert.Equal(["203"], Heard);
        Assert.Equal([shop], skins.GetLockedSkins());
        Assert.Null(skins.GetRandomLockedSkin(SkinUnlockMethod.ChestRoom));
    }
}
