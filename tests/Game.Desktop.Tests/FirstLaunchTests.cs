using Engine.UI;
using Tessel.MobileToolkit.Common;
using Tessel.MobileToolkit.GDPR;
using Tessel.StandIns;
using Tessel.Theme;

namespace Game.Desktop.Tests;

/// <summary>The game as a whole process on an empty data folder, answered with the mouse, and then launched again.</summary>
public sealed class FirstLaunchTests : IDisposable
{
    private static readonly Vector2Int s_Size = new(360, 640);

    private readonly DirectoryInfo m_Data = Directory.CreateTempSubdirectory("tessel-test-");

    public void Dispose() => m_Data.Delete(recursive: true);

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Consent_is_asked_once_and_the_services_follow_the_answer(bool accepted)
    {
        Play(game =>
        {
            if (accepted)
            {
                Click(game, FirstLaunchScreens.ThanksForPlaying, "AcceptButton", UiColors.Green);
                return;
            }

            Click(game, FirstLaunchScreens.ThanksForPlaying, "CustomizeButton", UiColors.Blue);
            Click(game, FirstLaunchScreens.CustomizeExperience, "ConfirmButton", UiColors.Blue);
        });
        Play(_ => { });

        using var host = StartEngine();
        var profile = MobileToolkitProfile.Instance;
        Assert.Equal(MobileToolkitProfile.AskConsentBehaviour.HasAsked, profile.AskConsent);
        Assert.Equal((accepted, accepted), (profile.AdsConsent, profile.AnalyticsConsent));

        var entries = ServiceLog.Read(m_Data.FullName);
        if (!accepted)
        {
            Assert.Empty(entries);
            return;
        }

        var sessions = entries.Where(entry => entry.Event.StartsWith("session")).CountBy(entry => entry.Service).ToDictionary();
        Assert.All(["EngineAnalytics", "GameAnalytics", "Facebook", "Firebase", "Adjust"], service => Assert.Equal(2, sessions[service]));
        Assert.Single(entries, entry => entry is { Service: "Firebase", Event: "first_connection_group" });
    }

    private static bool Shows(ChildProcess game, Color color, int row)
    {
        var picture = game.Window.Photograph();
        return Enumerable.Range(0, picture.Width).Any(x => Vector4.Distance(picture.GetPixel(x, row).ToVector(), color.ToVector()) < 0.1f);
    }

    /// <summary>Runs the game until its banner shows, which is after the whole start-up.</summary>
    private void Play(Action<ChildProcess> answer)
    {
        using var game = ChildProcess.Launch("Game.Desktop", ["--data-dir", m_Data.FullName, "--size", $"{s_Size.X}x{s_Size.Y}"]);
        answer(game);
        game.WaitUntil(() => Shows(game, UiColors.Gold, row: 24));
        game.Signal("TERM");

        Assert.Equal(0, game.WaitForExit());
        Assert.DoesNotContain("Error", game.Output + game.Errors);
    }

    private void Click(ChildProcess game, Template screen, string button, Color color)
    {
        var pixel = Locate(screen, button);
        game.WaitUntil(() => Shows(game, color, (int)pixel.Y));
        game.Window.Click(pixel);
    }

    /// <summary>Lays a screen out in this process, to learn where the game has put a button.</summary>
    private Vector2 Locate(Template screen, string button)
    {
        using var host = StartEngine("layout");
        var rect = screen.Instantiate().FindAllInChildren<Button>().Single(found => found.Entity.Name == button).Entity.RectTransform;
        host.Step();
        return rect.TransformPoint(rect.Rect.Center.WithZ()).XY;
    }

    private HeadlessHost StartEngine(string subfolder = "") => new(new() { DataFolder = Path.Join(m_Data.FullName, subfolder), ScreenSize = s_Size });
}
