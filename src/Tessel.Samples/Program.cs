/*
 * Opens the sample named on the command line in a desktop window, or lists the catalogue when the
 * name is absent or unknown.
 */
using System.CommandLine;
using Engine.Desktop;
using Tessel.Samples;

var nameOption = new Option<string>("--sample")
{
    Description = "The sample to open. Without a name, the samples are listed.",
    HelpName = "NAME",
    Arity = ArgumentArity.ZeroOrOne,
};

var command = new LaunchCommand("Tessel Samples", "the toolkit's modules, each in a scene of its own.") { nameOption };
command.SetAction(parsed =>
{
    var name = parsed.GetValue(nameOption);
    if (Catalogue.Find(name) is { } sample) return DesktopHost.Launch(sample.Configure(command.ReadRuntime(parsed)), command.ReadWindow(parsed));

    if (name is not null) Console.Error.WriteLine($"There is no sample named \"{name}\".");
    Console.WriteLine("Open one of these with ./play --sample NAME:");
    foreach (var listed in Catalogue.All) Console.WriteLine($"  {listed.Name,-18}{listed.Title}");
    // Asking for the list is a success, while an unknown name, already reported on the error
    // stream, exits with 1.
    return name is null ? 0 : 1;
});
return command.Parse(args).Invoke();
