/*
 * Plays the chest room through its screen: keys open chests, a video brings more keys, and the
 * best reward may be a skin. EnterChestRoom leads there, and the tests then set the odds of the
 * best reward for each turn before they open chests. Odds of -1 hold it back until the last chest,
 * and odds of 1 bring it out at once. The properties at the top read the live screen on each
 * access.
 */
using quillfen.JAQ.Content;

namespace Game.Tests.ChestRoom;

public class ChestRoomTests : ScreenTest
{
    private static ChestRoomUI Room => ScreenOf<CanvasChestRoom>().m_ChestRoom;
    private static IEnumerable<int> ChestSkins => CannonModels.All.Select(model => model.Id).Where(id => id > (int)SkinUnlockMethod.ChestRoom);
    private static int OpenCount => Room.m_ChestUI.Count(chest => chest.IsOpen);
    private static int KeysLeft => Room.m_Keys.Count(key => key.IsActiveInScene);
    /// <summary>
    /// Follows the order of the chests on the screen, not the order in which they were opened.
    /// </summary>
    private static IEnumerable<string> Prizes => Room.m_ChestUI.Where(chest => chest.IsOpen).Select(chest => chest.m_CurrencyRewardText.Text);

    [Fact]
    public void Three_keys_open_three_chests_and_only_a_whole_video_brings_three_more()
    {
        EnterChestRoom();
        // Holding back the best reward keeps the prizes numeric, so that they can be parsed and
        // added up at the end.
        Room.m_ProbabilityToGetSkinPerSalve = [-1, -1, -1];
        var coins = Record.Coins;
        // The second tap on chest 0 costs no key: three taps leave two chests open and one key.
        Open(0, 0, 1);
        Assert.Equal((2, 1, "ChestRoom Counters"), (OpenCount, KeysLeft, ShownScreens));

        // Chest 2 takes the last key, so chest 3 stays shut, and it does so again after the video
        // that is broken off.
        Open(2, 3);
        Tap<CanvasChestRoom>("MoreKeysButton");
        WatchVideo(toTheEnd: false);
        RunFor(1);
        Open(3);
        Assert.Equal((3, 0), (OpenCount, KeysLeft));

        Tap<CanvasChestRoom>("MoreKeysButton");
        WatchVideo();
        Assert.Equal((3, false), (KeysLeft, Room.m_EndButton.Active));

        Open(3, 4, 5);
        Tap<CanvasChestRoom>("NextButton");
        RunFor(2);
        Assert.Equal(coins + Prizes.Sum(int.Parse), Record.Coins);
        Assert.Equal((6, State.MENU, $"{Record.Coins}", "0/3"), (OpenCount, CurrentState, CoinCounter, ScreenOf<CanvasCoins>().m_KeyText.Text));
    }

    [Theory]
    [InlineData(-1, -1, 8)] // the last chest at the latest
    [InlineData(-1, 1, 3)]
    [InlineData(1, 1, 0)]
    public void The_best_reward_comes_out_once_by_the_odds_of_the_turn_and_there_is_no_fourth_turn(float firstOdds, float secondOdds, int lucky)
    {
        EnterChestRoom(record => record.UnlockedSkins.AddRange(ChestSkins));
        // Chests 0 to 2 belong to the first turn, 3 to 5 to the second and 6 to 8 to the third.
        // Odds of -1 and then 1 therefore give chest 3, and odds of 1 throughout give chest 0 and
        // nothing more later.
        Room.m_ProbabilityToGetSkinPerSalve = [firstOdds, secondOdds, secondOdds];
        for (var first = 0; first < 9; first += 3)
        {
            Open(first, first + 1, first + 2);
            // The third turn is the last, so there is no button for more keys to tap.
            if (first == 6) break;

            Tap<CanvasChestRoom>("MoreKeysButton");
            WatchVideo();
        }

        RunFor(2);
        // Comparing with a list of one index checks both where the best reward came out and that
        // it did so once.
        Assert.Equal([lucky], Prizes.Index().Where(prize => prize.Item == Room.m_BestReward_Text.Text).Select(prize => prize.Index));
        Assert.Equal((false, true), (Room.m_RewardButton.IsActiveInScene, Room.m_NextButton.IsActiveInScene));
    }

    [Theory]
    [InlineData(true, 205)]
    [InlineData(false, 100)]
    public void A_skin_that_is_not_owned_yet_is_presented_in_a_popup_that_the_back_key_alone_closes(bool equips, int equipped)
    {
        // Skin 205 is the only chest skin left to win, so the result is certain.
        EnterChestRoom(record => record.UnlockedSkins.AddRange(ChestSkins.Except([205])));
        Room.m_ProbabilityToGetSkinPerSalve = [-1];
        Open(0, 1);
        // Changed between two chests of the same turn, so that the third and last key brings the
        // skin.
        Room.m_ProbabilityToGetSkinPerSalve = [1];
        Open(2);
        RunFor(2.5);
        Assert.Equal(("ChestRoom Counters NewSkin", "SKIN", 205), (ShownScreens, Prizes.Last(), Record.UnlockedSkins[^1]));

        // Both ways close the popup, but only the button changes the equipped skin.
        if (equips) Tap<CanvasUnlockSkin>("EquipButton");
        else Hit(Key.Escape);
        Assert.Equal(("ChestRoom Counters", equipped), (ShownScreens, Record.CurrentTankSkin));

        Hit(Key.Escape);
        Assert.Equal(State.MENU, CurrentState);
    }

    [Fact]
    public void Ordinary_chests_draw_from_the_pools_by_their_shares()
    {
        const int DRAWS = 6000;
        EnterChestRoom();
        Room.m_ProbabilityToGetSkinPerSalve = [-1];
        // ToList fixes the sample. Without it, each Count below would draw 6000 new rewards.
        var rewards = Enumerable.Range(0, DRAWS).Select(_ =>
        {
            // Resets the room, so that each draw is the first of its round and neither the keys
            // nor the chests run out.
            Room.Initialize();
            return Room.OpenChest()!;
        }).ToList();

        // The three shares add up to 1. Over 6000 draws their standard deviation is about 0.005 to
        // 0.006, against a tolerance of 0.015.
        Assert.Equal(0.17, rewards.Count(Room.m_RewardHigh.Contains) / (double)DRAWS, 0.015);
        Assert.Equal(0.16, rewards.Count(Room.m_RewardMedium.Contains) / (double)DRAWS, 0.015);
        Assert.Equal(0.67, rewards.Count(Room.m_RewardSmall.Contains) / (double)DRAWS, 0.015);
    }

    /// <summary>
    /// Taps in the order given, and also taps chests that are open already or that no key is left
    /// for.
    /// </summary>
    private void Open(params int[] chests)
    {
        foreach (var chest in chests) Tap<CanvasChestRoom>($"Chest{chest}");
    }
}
