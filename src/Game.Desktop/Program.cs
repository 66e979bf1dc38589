using System.CommandLine;
using Engine.Desktop;
using Game.Desktop;
using quillfen.JAQ.Content;
using Tessel.StandIns;

const string PRODUCT_NAME = "Cannon Squad";

var dataFolder = new Option<string>("--data-dir")
{
    Description = "The folder for saved progress and settings.",
    HelpName = "DIR",
    DefaultValueFactory = _ => UserProfile.DataFolder(PRODUCT_NAME),
};
dataFolder.Validators.Add(result =>
{
    if (string.IsNullOrWhiteSpace(result.GetValueOrDefault<string>())) result.AddError("--data-dir takes the path of a folder.");
});

var size = new WindowSizeOption();
var debug = new Option<bool>("--debug") { Description = "Run the debug build. It is ./play that chooses the build." };

var command = new RootCommand($"{PRODUCT_NAME}: steer a squad of cannons to the castle.") { dataFolder, size, debug };
command.SetAction(parsed => DesktopHost.Launch(
    new()
    {
        DataFolder = Path.GetFullPath(parsed.GetRequiredValue(dataFolder)),
        ProductName = PRODUCT_NAME,
        Device = new SystemDevice(),
        Language = UserProfile.Language,
        Setup = () => StandInServices.PlugIn(),
        Scenes = [SplashScene.Definition, new("Game", () => [new("Camera") { new Camera() }])],
#if DEBUG
        IsDebugBuild = true,
#endif
    },
    new() { Size = parsed.GetValue(size), Icon = "Sprites/AppIcon" }));
return command.Parse(args).Invoke();
