/*
 * Kills a playing game process at various moments and checks that the stored record is no older
 * than the last progress the game printed. Kills in a row share a data folder, so a game continues
 * from what the one before it managed to store.
 */
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using quillfen.JAQ;
using Tessel.StandIns;
using Tessel.Templates.Core;

namespace Playtest.Tests;

public sealed class KillTests : IDisposable
{
    /// <summary>By then a player has bought most skins, so a new one takes over.</summary>
    private const int KILLS_PER_PLAYER = 5;

    private readonly DirectoryInfo m_Folder = Directory.CreateTempSubdirectory("tessel-test-");

    public void Dispose() => m_Folder.Delete(recursive: true);

    [Fact]
    public void A_game_that_is_killed_outright_has_stored_every_level_and_skin_of_its_finished_frames()
    {
        for (var kill = 0; kill < Effort.Choose(4, thorough: 100); kill++)
        {
            // Integer division puts kills 0 to 4 in folder 0, 5 to 9 in folder 1, and so on.
            var folder = Path.Join(m_Folder.FullName, $"{kill / KILLS_PER_PLAYER}");
            using var game = ChildProcess.Launch("Playtest", ["--data-dir", folder, "--monkey", $"{kill}", "--frames", $"{int.MaxValue}"]);

            // In turn on the heels of a win or a new skin, and at any moment.
            game.WaitUntil(() => Announced(game).Count > (kill % 2 == 0 ? 1 : 0));
            if (kill % 2 == 1) Thread.Sleep(Random.Shared.Next(1500));
            game.Kill();

            var (announced, stored) = (Announced(game)[^1], Stored(folder));
            // The record may be ahead of the output, as the kill can fall between storing and
            // printing, but it may not be behind.
            Assert.True(stored.Level >= announced.Level && stored.Skins >= announced.Skins, $"Only {stored} is stored after {game}");
            Assert.DoesNotMatch("(?m)^Error", game.Errors);
            Assert.NotNull(ServiceLog.Read(folder));
        }
    }

    private static List<Progress> Announced(ChildProcess game) =>
    [
        .. Regex.Matches(game.Output, @"level (\d+)  skins (\d+)")
            .Select(line => new Progress(int.Parse(line.Groups[1].Value), int.Parse(line.Groups[2].Value))),
    ];

    private static Progress Stored(string folder)
    {
        var store = JsonNode.Parse(File.ReadAllText(Path.Join(folder, Preferences.FILE_NAME)))!;
        // The preferences are JSON, and the record inside them is a string of XML, so it is parsed
        // twice.
        return Progress.Of(((string)store[Save.KEYNAME]!).XMLDeserialize<Data>()!);
    }
}
