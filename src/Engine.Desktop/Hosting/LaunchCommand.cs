using System.CommandLine;

namespace Engine.Desktop;

/// <summary>The command line that every program with a window has. An entry point adds its own options and the action.</summary>
public sealed class LaunchCommand : RootCommand
{
    private readonly string m_ProductName;
    private readonly WindowSizeOption m_Size = new();
    private readonly Option<string> m_DataFolder =
        new("--data-dir") { Description = "The folder for saved progress and settings.", HelpName = "DIR" };

    public LaunchCommand(string productName, string summary) : base($"{productName}: {summary}")
    {
        m_ProductName = productName;
        m_DataFolder.DefaultValueFactory = _ => UserProfile.DataFolder(productName);
        m_DataFolder.Validators.Add(result =>
        {
            if (string.IsNullOrWhiteSpace(result.GetValueOrDefault<string>())) result.AddError("--data-dir takes the path of a folder.");
        });

        Add(m_DataFolder);
        Add(m_Size);
        Add(new Option<bool>("--debug") { Description = "Run the debug build. It is ./play that chooses the build." });
    }

    /// <summary>The options of a run for a real user on this machine, still without scenes.</summary>
    public RuntimeOptions ReadRuntime(ParseResult parsed) => new()
    {
        DataFolder = Path.GetFullPath(parsed.GetRequiredValue(m_DataFolder)),
        ProductName = m_ProductName,
        Device = new SystemDevice(),
        Language = UserProfile.Language,
#if DEBUG
        IsDebugBuild = true,
#endif
    };

    public WindowOptions ReadWindow(ParseResult parsed) => new() { Size = parsed.GetValue(m_Size) };
}
