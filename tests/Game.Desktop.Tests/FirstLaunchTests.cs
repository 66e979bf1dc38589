namespace Game.Desktop.Tests;

public sealed class FirstLaunchTests : RealGameTest
{
    [Fact]
    public void A_mouse_takes_the_real_window_through_consent_and_the_first_level_to_its_reward()
    {
        using var game = Launch();
        GiveConsent(game);

        // One click starts the level, which is won without steering, and a later one fires the end shot.
        Repeat(game, () => game.Window.Click(Road), until: () => StoredRecord?.Level == 1);
        Repeat(game, () => game.Window.Hit("Escape"), until: () => StoredRecord?.Coins > 0);

        Assert.Empty(Close(game));
    }
}
