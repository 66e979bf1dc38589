/*
 * Runs a copy of the play script in a temporary tree and checks when it asks dotnet for a build
 * and what it runs. The constructor lays out empty sources, a program, a stamp and a shell script
 * named dotnet, with the stamp newer than the rest. A test changes the tree, Launch puts that
 * dotnet first in the PATH, and Asked reads the log of its calls. xUnit makes a new instance for
 * each case, so no case sees another's tree. One test looks at the repository's real build output
 * instead.
 */
using System.Reflection;
using System.Runtime.Versioning;

namespace Game.Desktop.Tests;

/// <summary>The README's ./play, in a tree of its own whose dotnet only says what it was asked to do.</summary>
[UnsupportedOSPlatform("windows")]
public sealed class PlayScriptTests : IDisposable
{
    private static readonly string s_Root = Path.GetFullPath("../../../..", AppContext.BaseDirectory);
    /// <summary>
    /// A minute back leaves room on both sides: one second later is newer than the stamp yet still
    /// in the past, and a file written during a test is newer too.
    /// </summary>
    private static readonly DateTime s_Built = DateTime.UtcNow.AddMinutes(-1);

    private readonly DirectoryInfo m_Tree = Directory.CreateTempSubdirectory("tessel-play-");

    public PlayScriptTests()
    {
        File.Copy(Path.Join(s_Root, "play"), Path.Join(Tree, "play"));
        Write("Directory.Build.props", "src/Game/Rules.cs", "src/Game.Desktop/Program.cs", "artifacts/bin/Game.Desktop/release/Game.Desktop.dll");
        Directory.CreateDirectory(Path.Join(Tree, "bin"));
        // Each call adds its arguments as one line to "asked". Anything but a build then succeeds
        // at once. A build fails with a compiler error if the file "broken" exists, and otherwise
        // touches the program and the stamp, so the next run finds them up to date.
        File.WriteAllText(Path.Join(Tree, "bin/dotnet"), """
            #!/bin/sh
            tree=$(dirname "$0")/..
            echo "$@" >> "$tree/asked"
            [ "$1" != build ] && exit 0
            [ -e "$tree/broken" ] && { echo "Rules.cs(3,1): error CS1002: ; expected"; exit 1; }
            touch "$tree/artifacts/bin/Game.Desktop/release/Game.Desktop.dll" "$tree/artifacts/bin/Game.Desktop/release/Game.Desktop.built"
            """);
        // WriteAllText sets no execute bit, and without it the shell could not start this file as
        // dotnet.
        File.SetUnixFileMode(Path.Join(Tree, "bin/dotnet"), UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        Write("artifacts/bin/Game.Desktop/release/Game.Desktop.built");

        // As after a build a minute ago: everything is older than the stamp that it left.
        foreach (var entry in m_Tree.EnumerateFileSystemInfos("*", SearchOption.AllDirectories)) entry.LastWriteTimeUtc = s_Built.AddSeconds(-1);
        // Has to follow the loop, which has set the stamp back by a second along with everything
        // else.
        File.SetLastWriteTimeUtc(Path.Join(Tree, "artifacts/bin/Game.Desktop/release/Game.Desktop.built"), s_Built);
    }

    private string Tree => m_Tree.FullName;

    public void Dispose() => m_Tree.Delete(recursive: true);

    [Theory]
    [InlineData("nothing", false)]
    [InlineData("edit", true)]
    [InlineData("add", true)]
    [InlineData("delete", true)]
    [InlineData("settings", true)]
    [InlineData("never built", true)]
    [InlineData("no program", true)]
    public void A_built_tree_runs_at_once_and_one_with_a_change_is_built_first(string change, bool builds)
    {
        // "nothing" matches no case and leaves the tree as built. A deletion leaves no newer file
        // behind, only a newer time on the folder that held it.
        switch (change)
        {
            case "edit": File.SetLastWriteTimeUtc(Path.Join(Tree, "src/Game/Rules.cs"), s_Built.AddSeconds(1)); break;
            case "add": Write("src/Game/Squad.cs"); break;
            case "delete": File.Delete(Path.Join(Tree, "src/Game/Rules.cs")); break;
            case "settings": File.SetLastWriteTimeUtc(Path.Join(Tree, "Directory.Build.props"), s_Built.AddSeconds(1)); break;
            case "never built": File.Delete(Path.Join(Tree, "artifacts/bin/Game.Desktop/release/Game.Desktop.built")); break;
            case "no program": File.Delete(Path.Join(Tree, "artifacts/bin/Game.Desktop/release/Game.Desktop.dll")); break;
        }

        var run = $"{Tree}/artifacts/bin/Game.Desktop/release/Game.Desktop.dll --size 360x640";
        string[] build = builds ? [$"build {Tree}/src/Game.Desktop --configuration Release --nologo --verbosity quiet"] : [];
        // The order counts: the build, if there is one, comes before the run.
        Assert.Equal([.. build, run], Play());

        // What has been built once runs at once from then on.
        File.Delete(Path.Join(Tree, "asked"));
        Assert.Equal([run], Play());
    }

    [Fact]
    public void A_failed_build_is_shown_and_nothing_runs()
    {
        // An empty file is enough, since the dotnet script only tests whether it exists. The newer
        // source below is what makes play ask for a build.
        Write("broken");
        File.SetLastWriteTimeUtc(Path.Join(Tree, "src/Game/Rules.cs"), s_Built.AddSeconds(1));

        using var play = Launch();

        Assert.Equal(1, play.WaitForExit());
        Assert.Contains("error CS1002", play.Errors);
        // A single line in the log means that the program was not started after the failed build.
        Assert.StartsWith("build ", Assert.Single(Asked));
    }

    [Fact]
    public void The_build_leaves_the_stamp_that_play_trusts()
    {
        // The folders under artifacts/bin bear the configuration in lower case, such as "release"
        // for Release.
        var configuration = typeof(PlayScriptTests).Assembly.GetCustomAttribute<AssemblyConfigurationAttribute>()!.Configuration.ToLowerInvariant();
        var program = Path.Join(s_Root, "artifacts/bin/Game.Desktop", configuration, "Game.Desktop");

        // GetLastWriteTimeUtc returns a date in 1601 for a missing file, so an existing program
        // without a stamp fails here.
        Assert.True(File.GetLastWriteTimeUtc($"{program}.built") >= File.GetLastWriteTimeUtc($"{program}.dll"));
    }

    /// <summary>
    /// The log appears with the first call of dotnet, so a missing one means no calls.
    /// </summary>
    private string[] Asked => File.Exists(Path.Join(Tree, "asked")) ? File.ReadAllLines(Path.Join(Tree, "asked")) : [];

    /// <summary>Runs ./play, which is to succeed, and tells what it asked of dotnet.</summary>
    private string[] Play()
    {
        using var play = Launch();
        Assert.True(play.WaitForExit() == 0, $"{play}");
        return Asked;
    }

    /// <summary>
    /// The rest of the PATH is kept, since the scripts also need tools such as dirname and touch.
    /// </summary>
    private ChildProcess Launch() =>
        new("bash", [Path.Join(Tree, "play"), "--size", "360x640"], ("PATH", $"{Tree}/bin:{Environment.GetEnvironmentVariable("PATH")}"));

    /// <summary>
    /// Creates empty files along with their folders, and empties those that exist.
    /// </summary>
    private void Write(params string[] paths)
    {
        foreach (var path in paths)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Join(Tree, path))!);
            File.WriteAllText(Path.Join(Tree, path), "");
        }
    }
}
