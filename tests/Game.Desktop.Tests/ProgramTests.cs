/*
 * Starts the game's process with bad options, in an environment that cannot show it, or to be
 * ended by a signal, and checks its exit code and what it prints. The private Launch passes valid
 * options and a temporary data folder, which Dispose deletes. The test of bad options launches the
 * process directly, with nothing but its own arguments.
 */
using Engine.Desktop;
using quillfen.JAQ.Content;

namespace Game.Desktop.Tests;

public sealed class ProgramTests : IDisposable
{
    private readonly DirectoryInfo m_Data = Directory.CreateTempSubdirectory("tessel-test-");

    public void Dispose() => m_Data.Delete(recursive: true);

    [Theory]
    [InlineData("--fly")]
    [InlineData("--size")]
    [InlineData("--size", "540")]
    [InlineData("--size", "0x960")]
    [InlineData("--data-dir", "")]
    public void A_bad_option_gets_the_usage_and_a_failing_exit(params string[] arguments)
    {
        using var game = ChildProcess.Launch("Game.Desktop", arguments);

        Assert.NotEqual(0, game.WaitForExit());
        Assert.Contains(arguments[0], game.Errors);
        Assert.All(["Usage:", "--data-dir", "--size", "--debug"], word => Assert.Contains(word, game.Output));
    }

    [Theory]
    [InlineData("DISPLAY", null, "no display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "3.1", "OpenGL 3.3")]
    public void A_machine_that_cannot_show_the_game_is_told_so_in_one_line(string variable, string? value, string complaint)
    {
        using var game = Launch((variable, value));

        Assert.Equal(1, game.WaitForExit());
        // Split gives a single piece only if Errors holds no line break, so a complaint followed
        // by a stack trace would fail.
        Assert.Contains(complaint, Assert.Single(game.Errors.Split('\n')));
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    public void The_game_opens_at_the_size_asked_for_without_sound_and_quits_in_good_order_on_a_signal(string signal)
    {
        // What it had to compile, for the next launch to compile ahead.
        var profile = new FileInfo(Path.Combine(AppContext.BaseDirectory, CannonSquad.PRODUCT_NAME + CompilationProfile.EXTENSION));
        // Deleted first, so that a profile found at the end must come from this run.
        profile.Delete();
        using var game = Launch(("SDL_AUDIO_DRIVER", "none"), ("MESA_GL_VERSION_OVERRIDE", "3.3"));
        game.WaitUntil(() => game.Window.Photograph().Pixels.ContainsAnyExcept(Color.Black));
        Assert.Equal(new(360, 640), game.Window.Size);

        game.Signal(signal);

        // A process killed by the signal would not exit with 0, so the game has to catch it and
        // leave by itself.
        Assert.Equal(0, game.WaitForExit());
        Assert.Single(game.Errors.Split('\n'), line => line.Contains("no sound device"));
        // FileInfo caches what it has read about the file, so the state has to be read again after
        // the game has written it.
        profile.Refresh();
        Assert.True(profile is { Exists: true, Length: > 0 });
    }

    private ChildProcess Launch(params (string, string?)[] environment) =>
        ChildProcess.Launch("Game.Desktop", ["--data-dir", m_Data.FullName, "--size", "360x640"], environment);
}
