/*
 * Builds the launch command, whose action opens the game's scenes in a desktop window. Nothing
 * launches until the arguments are parsed and invoked on the last line, which returns the exit
 * code.
 */
using Engine.Desktop;
using quillfen.JAQ.Content;
using Tessel.StandIns;

CompilationProfile.Start(CannonSquad.PRODUCT_NAME);
var command = new LaunchCommand(CannonSquad.PRODUCT_NAME, "steer a squad of cannons to the castle.");
command.SetAction(parsed => DesktopHost.Launch(
    command.ReadRuntime(parsed) with
    {
        Setup = () => StandInServices.PlugIn(),
        MainAssembly = CannonSquad.MainAssembly,
        Scenes = CannonSquad.Scenes,
    },
    command.ReadWindow(parsed) with { Icon = "Sprites/AppIcon" }));
return command.Parse(args).Invoke();
