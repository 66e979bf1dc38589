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

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void No_service_records_anything_before_the_answer_nor_after_a_refusal_and_all_hear_an_acceptance(bool accept)
    {
        using var game = Launch();
        game.WaitUntil(() => game.Window.Photograph().Pixels.ContainsAnyExcept(Color.Black));
        Thread.Sleep(TimeSpan.FromSeconds(1));
        Assert.Empty(Recorded());

        if (accept) GiveConsent(game);
        else RefuseConsent(game);
        Repeat(game, () => game.Window.Click(Road), until: () => !ShowsMenu(game));
        // A click that comes late may have started the level once already, so each service is to have heard a start, not one alone.
        string[] hearingStarts = ["EngineAnalytics level_start", "Facebook level_start", "Firebase level_start"];
        if (accept) game.WaitUntil(() => Array.TrueForAll(hearingStarts, start => Recorded().Exists(line => line.StartsWith(start, StringComparison.Ordinal))));

        Assert.Empty(Close(game));
        if (!accept)
        {
            Assert.Empty(Recorded());
            return;
        }

        Assert.Equal(
            ["EngineAnalytics session_start", "GameAnalytics session:start", "Firebase session_start", "Facebook app_activated", "Adjust session environment=sandbox"],
            Recorded().DistinctBy(line => line.Split(' ')[0]));
        Assert.Equal(
            ["EngineAnalytics gdpr_initialconsent", "GameAnalytics gdpr:initialconsent", "Firebase gdpr_initialconsent", "Facebook gdpr_initialconsent"],
            Recorded().FindAll(line => line.Contains("initialconsent")));
    }
}
