using Engine.Desktop;
using quillfen.JAQ.Content;
using Tessel.StandIns;

var command = new LaunchCommand("Cannon Squad", "steer a squad of cannons to the castle.");
command.SetAction(parsed => DesktopHost.Launch(
    command.ReadRuntime(parsed) with
    {
        Setup = () => StandInServices.PlugIn(),
        Scenes = [SplashScene.Definition, new("Game", () => [new("Camera") { new Camera() }])],
    },
    command.ReadWindow(parsed) with { Icon = "Sprites/AppIcon" }));
return command.Parse(args).Invoke();
