using System.Text.Json.Nodes;
using Engine.UI;
using quillfen.JAQ;
using quillfen.JAQ.Content;
using Tessel.MobileToolkit.Common;
using Tessel.StandIns;
using Tessel.Templates.Core;
using Tessel.Theme;

namespace Game.Desktop.Tests;

/// <summary>The base of tests that work the game's own process from outside. A second game, in this process, tells where its buttons are.</summary>
public abstract class RealGameTest() : EngineTest(options => CannonSquad.Options(options.DataFolder) with
{
    ScreenSize = new(360, 640),
    Setup = () => StandInServices.PlugIn(),
})
{
    private readonly DirectoryInfo m_Scratch = Directory.CreateTempSubdirectory("tessel-test-");

    protected static Vector2 Road => new(180, 400);

    protected string Scratch => m_Scratch.FullName;
    protected string DataFolder => Path.Join(Scratch, "data");
    protected string StorePath => Path.Join(DataFolder, Preferences.FILE_NAME);
    protected string[] Arguments => ["--data-dir", DataFolder, "--size", "360x640"];

    protected Data? StoredRecord => File.Exists(StorePath) ? Stored(Save.KEYNAME)?.XMLDeserialize<Data>() : null;

    public override void Dispose()
    {
        m_Scratch.Delete(recursive: true);
        base.Dispose();
    }

    /// <summary>Does something again and again, since the game may not be ready for it yet.</summary>
    protected static void Repeat(ChildProcess game, Action action, Func<bool> until) => game.WaitUntil(() =>
    {
        if (until()) return true;

        action();
        Thread.Sleep(250);
        return false;
    });

    /// <summary>Only the menu has the shop's button in its lower right quarter.</summary>
    protected static bool ShowsMenu(ChildProcess game) =>
        PixelsOf(ButtonStyle.Special.Face, game.Window.Photograph(), new(270, 0), new(90, 160)).Count > 500;

    /// <summary>Whether a wide button of a style has its face, around its label, at a pixel.</summary>
    protected static bool ShowsButton(Texture2D picture, ButtonStyle style, Vector2 pixel) =>
        PixelsOf(style.Face, picture, new((int)pixel.X - 80, (int)pixel.Y - 10), new(160, 20)).Count > 500;

    protected static List<Vector2Int> PixelsOf(Color color, Texture2D picture, Vector2Int corner, Vector2Int size) =>
    [
        .. from x in Enumerable.Range(corner.X, size.X)
        from y in Enumerable.Range(corner.Y, size.Y)
        let pixel = picture.GetPixel(x, y)
        where new Vector3(pixel.R - color.R, pixel.G - color.G, pixel.B - color.B).Length() < 0.15f
        select new Vector2Int(x, y),
    ];

    /// <summary>Closes the window, and returns the errors that the game has printed.</summary>
    protected static string[] Close(ChildProcess game)
    {
        game.Window.Close();
        Assert.True(game.WaitForExit() == 0, $"{game}");
        return [.. game.Errors.Split('\n').Where(line => line.StartsWith("Error", StringComparison.Ordinal))];
    }

    protected string? Stored(string key) => (string?)JsonNode.Parse(File.ReadAllText(StorePath))![key];

    protected ChildProcess Launch(params (string, string?)[] environment) =>
        ChildProcess.Launch("Game.Desktop", Arguments, [("SDL_AUDIO_DRIVER", "dummy"), .. environment]);

    /// <summary>Takes a first launch as far as the menu.</summary>
    protected void GiveConsent(ChildProcess game)
    {
        RunFor(1);
        var accept = Named<Button>("AcceptButton").Entity.MiddlePixel;

        // A click that comes late starts the level, and the back key leaves it again.
        game.Window.Focus();
        Repeat(game, until: () => ShowsMenu(game), action: () =>
        {
            if (ShowsButton(game.Window.Photograph(), ButtonStyle.Primary, accept)) game.Window.Click(accept);
            else game.Window.Hit("Escape");
        });
    }

    /// <summary>Takes a first launch as far as the menu, with nothing allowed on the screen that lets the player choose.</summary>
    protected void RefuseConsent(ChildProcess game)
    {
        RunFor(1);
        var customize = Named<Button>("CustomizeButton").Entity.MiddlePixel;
        ClickOn(Named<Button>("CustomizeButton"));
        RunFor(1);
        var confirm = Named<Button>("ConfirmButton").Entity.MiddlePixel;

        // Each screen has its button where the other has none.
        game.Window.Focus();
        Repeat(game, until: () => ShowsMenu(game), action: () =>
        {
            var picture = game.Window.Photograph();
            if (ShowsButton(picture, ButtonStyle.Secondary, confirm)) game.Window.Click(confirm);
            else if (ShowsButton(picture, ButtonStyle.Secondary, customize)) game.Window.Click(customize);
            else game.Window.Hit("Escape");
        });
    }

    /// <summary>What the game's services have recorded, in the form "Firebase level_start index=0".</summary>
    protected List<string> Recorded() => ServiceLog.Read(DataFolder).ConvertAll(entry => entry.ToString());

    /// <summary>Gives the data folder a player who has given consent.</summary>
    protected void StorePlayer(string record)
    {
        MobileToolkitProfile.Instance.SetConsent(true, true);
        Preferences.Set(Save.KEYNAME, record);
        Preferences.Flush();
        Directory.CreateDirectory(DataFolder);
        File.Copy(Path.Join(Options.DataFolder, Preferences.FILE_NAME), StorePath);
    }
}
