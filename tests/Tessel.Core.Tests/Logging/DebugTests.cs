/*
 * Checks what reaches the log and the developer console, and that a break does not stop game time.
 * DEBUG is undefined because calls to conditional methods are compiled or dropped, arguments
 * included, by the symbols of the calling file; the directive has to stand before any other token.
 * The build kind seen at run time is a separate option, set through Relaunch.
 */
#undef DEBUG

using Engine.UI;

namespace Tessel.Core.Tests.Logging;

public class DebugTests : EngineTest
{
    [Fact]
    public void Messages_reach_the_log_joined_or_formatted_with_nothing_added()
    {
        var context = new Camera();

        // Null adds nothing and no separator is put in, so the four parts give "Level 3failed".
        Debug.LogWarningCat("Level ", 3, null, "failed");
        Debug.LogWarningFormat("{0} of {1}", "one", 2.5f);
        Debug.LogWarningFormat(context, "{0}!", 1);

        Assert.Equal(["Level 3failed", "one of 2.5", "1!"], Warnings);
        Assert.Equal([null, null, context], Logged.Select(entry => entry.Context));
    }

    [Fact]
    public void A_release_build_drops_plain_messages_and_assertions_with_their_arguments()
    {
        var evaluated = 0;

        Debug.Log(evaluated++);
        Debug.LogInfoCat(evaluated++);
        Debug.Assert(evaluated++ < 0);
        Debug.LogAssertion("never written");

        Assert.Equal(0, evaluated);
        Assert.Empty(Logged);
    }

    [Fact]
    public void A_break_in_a_debug_build_leaves_game_time_running()
    {
        Relaunch(options => options with { IsDebugBuild = true });
        Step();

        Debug.Break();
        var before = Time.Now;
        Step(3);

        Assert.Equal(1, Time.Scale);
        Assert.True(Time.Now > before, "Game time stood still after a break.");
    }

    [Fact]
    public void The_console_shows_the_problems_since_it_was_last_cleared()
    {
        Debug.developerConsoleVisible = true;
        Debug.LogWarning("old");
        Debug.ClearDeveloperConsole();
        Debug.LogWarning("new");
        Assert.Equal("new", Scene.Find<Label>()?.Text);

        Debug.developerConsoleVisible = false;
        Assert.Null(Scene.Find<Label>());
    }
}
