using System.Text.Json.Nodes;
using Engine.UI;
using quillfen.JAQ;
using quillfen.JAQ.Content;
using Tessel.StandIns;
using Tessel.Templates.Core;

namespace Game.Desktop.Tests;

public sealed class FirstLaunchTests() : EngineTest(options => CannonSquad.Options(options.DataFolder) with
{
    ScreenSize = new(360, 640),
    Setup = () => StandInServices.PlugIn(),
})
{
    private readonly DirectoryInfo m_Data = Directory.CreateTempSubdirectory("tessel-test-");

    public override void Dispose()
    {
        m_Data.Delete(recursive: true);
        base.Dispose();
    }

    [Fact]
    public void A_mouse_takes_the_real_window_through_consent_and_the_first_level_to_its_reward()
    {
        var (accept, road) = (FindAcceptButton(), new Vector2(180, 400));
        using var game = ChildProcess.Launch("Game.Desktop", ["--data-dir", m_Data.FullName, "--size", "360x640"], ("SDL_AUDIO_DRIVER", "dummy"));

        game.WaitUntil(() => Repeat(() => game.Window.Click(accept), until: Record() is not null));

        // One click starts the level, which is won without steering, and a later one fires the end shot.
        game.WaitUntil(() => Repeat(() => game.Window.Click(road), until: Record()?.Level == 1));
        game.Window.Focus();
        game.WaitUntil(() => Repeat(() => game.Window.Hit("Escape"), until: Record()?.Coins > 0));

        game.Signal("TERM");
        Assert.Equal(0, game.WaitForExit());
        Assert.DoesNotContain("Error", game.Errors);
    }

    private static bool Repeat(Action action, bool until)
    {
        if (until) return true;

        action();
        Thread.Sleep(250);
        return false;
    }

    /// <summary>Lays the consent screen out in this process, at the window's size.</summary>
    private Vector2 FindAcceptButton()
    {
        RunFor(1);
        return Named<Button>("AcceptButton").Entity.MiddlePixel;
    }

    private Data? Record()
    {
        var path = Path.Join(m_Data.FullName, Preferences.FILE_NAME);
        return File.Exists(path) ? ((string?)JsonNode.Parse(File.ReadAllText(path))![Save.KEYNAME])?.XMLDeserialize<Data>() : null;
    }
}
