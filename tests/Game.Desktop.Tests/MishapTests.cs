/*
 * Runs the game's own process against damaged stores, an unwritable data folder, a stall, foreign
 * locales and a moved folder. Each test prepares its files under Scratch before the launch and
 * then works the window from outside. Close ends the process, asserts exit code 0 and returns the
 * lines that begin with "Error". What the game stored is read only after that.
 */
using System.Reflection;
using quillfen.JAQ;

namespace Game.Desktop.Tests;

public sealed class MishapTests : RealGameTest
{
    /// <summary>
    /// The digits 1233 do not occur in 1234567, so a test can replace the level in the text and
    /// leave the coins as they are.
    /// </summary>
    private static string Veteran => new Data { Level = 1233, Coins = 1_234_567 }.XMLSerialize(typeof(Data));

    [Theory]
    [InlineData("")]
    [InlineData("{\n  \"SAVE\": \"<?xml version=\\\"1.0\\\"?><Data><Level>41</Le")]
    [InlineData("\0\0\u0001ÿþ]]")]
    public void A_damaged_store_is_reported_and_kept_aside_and_the_game_begins_anew(string content)
    {
        // Scratch starts out empty, and WriteAllText does not create missing folders.
        Directory.CreateDirectory(DataFolder);
        File.WriteAllText(StorePath, content);
        using var game = Launch();
        GiveConsent(game);

        Assert.Contains("could not be read and was kept as preferences.json.unreadable-1", Assert.Single(Close(game)));
        Assert.Equal(content, File.ReadAllText($"{StorePath}.unreadable-1"));
        Assert.Equal(0, StoredRecord?.Level);
    }

    [Fact]
    public void A_damaged_record_is_reported_and_kept_aside_and_the_consent_beside_it_holds()
    {
        // The XML stays well formed, but "many" is no number, so only reading the level fails.
        var damaged = Veteran.Replace("1233", "many");
        StorePlayer(damaged);
        using var game = Launch();
        // GiveConsent is not called: StorePlayer has stored the consent, and reaching the menu
        // without a click shows that it survived the damaged record.
        game.WaitUntil(() => ShowsMenu(game));

        Assert.Contains("The record could not be read", Assert.Single(Close(game)));
        Assert.Equal((damaged, 0), (Stored("SAVE_UNREADABLE_1"), StoredRecord?.Level));
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_is_reported_once_and_the_game_goes_on_without_it()
    {
        // A plain file stands where the folder should be, so nothing can be created beneath it,
        // whatever rights the user has.
        File.WriteAllText(DataFolder, "someone else's file");
        using var game = Launch();
        GiveConsent(game);

        Assert.Contains($"{StorePath} could not be written", Assert.Single(Close(game)));
        Assert.Equal("someone else's file", File.ReadAllText(DataFolder));
    }

    [Fact]
    public void A_level_without_a_sound_device_outlasts_a_stall_of_five_seconds()
    {
        StorePlayer(new Data { Coins = 77 }.XMLSerialize(typeof(Data)));
        using var game = Launch(("SDL_AUDIO_DRIVER", "none"));
        game.WaitUntil(() => ShowsMenu(game));
        game.Window.Focus();
        Repeat(game, () => game.Window.Click(Road), until: () => !ShowsMenu(game));

        // STOP suspends the whole process and CONT resumes it, so the game sees five seconds pass
        // between two of its instructions.
        game.Signal("STOP");
        Thread.Sleep(TimeSpan.FromSeconds(5));
        game.Signal("CONT");
        Repeat(game, () => game.Window.Hit("Escape"), until: () => ShowsMenu(game));

        Assert.Empty(Close(game));
        Assert.Contains("no sound device", game.Errors);
        Assert.Equal(77, StoredRecord?.Coins);
    }

    [Fact]
    public void A_French_Turkish_Arabic_or_Chinese_system_shows_and_stores_the_numbers_of_an_English_one()
    {
        StorePlayer(Veteran);
        var (digits, record) = Visit("en_US");

        // Two empty pixel lists would be equal, so the comparisons below mean something only if
        // digits were found here.
        Assert.NotEmpty(digits);
        Assert.Contains("<Coins>1234567</Coins>", record);
        foreach (var locale in (string[])["fr_FR", "tr_TR", "ar_SA", "zh_CN"])
        {
            var abroad = Visit(locale);
            Assert.Equal(digits, abroad.Digits);
            Assert.Equal(record, abroad.Record);
        }

        (List<Vector2Int> Digits, string? Record) Visit(string locale)
        {
            using var game = Launch(("LANG", $"{locale}.UTF-8"), ("LC_ALL", $"{locale}.UTF-8"), ("LANGUAGE", null));
            game.WaitUntil(() => ShowsMenu(game));
            // The positions of the nearly white pixels in x 280 to 339 and y 600 to 615 stand for
            // the digits. PixelsOf lists them column by column, so equal pictures give equal
            // lists.
            var coinCounter = PixelsOf(Color.White, game.Window.Photograph(), new(280, 600), new(60, 16));
            Assert.Empty(Close(game));
            return (coinCounter, Stored("SAVE"));
        }
    }

    [Fact]
    public void The_published_folder_runs_wherever_it_is_moved_and_whatever_the_working_directory()
    {
        var (published, moved) = (Path.Join(Scratch, "published"), Path.Join(Scratch, "jeux d'été"));
        // With --no-build, publish takes what is already built, so it must name the configuration
        // that these tests were built in.
        var configuration = typeof(MishapTests).Assembly.GetCustomAttribute<AssemblyConfigurationAttribute>()!.Configuration;
        var project = Path.GetFullPath("../../../../src/Game.Desktop", AppContext.BaseDirectory);
        string[] command = ["publish", project, "--no-build", "--disable-build-servers", "-c", configuration, "-o", published];
        using var publish = new ChildProcess("dotnet", command);
        Assert.True(publish.WaitForExit() == 0, $"{publish}");
        Directory.Move(published, moved);

        // The process is started through env to set its working directory, which bypasses Launch,
        // so the dummy sound driver is passed here. Arguments holds an absolute data folder and
        // does not depend on that directory.
        using var game = new ChildProcess("env", ["--chdir=/", Path.Join(moved, "Game.Desktop"), .. Arguments], ("SDL_AUDIO_DRIVER", "dummy"));
        GiveConsent(game);

        Assert.Empty(Close(game));
        Assert.NotNull(StoredRecord);
    }
}
