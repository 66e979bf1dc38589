using System.Runtime;

namespace Engine.Desktop;

/// <summary>
/// What a launch has to compile while it runs: the code that cannot be compiled ahead, such as the framework's collections and the
/// engine's tweens of vectors, made for the program's own types. The runtime records it beside the program, and a later launch that
/// finds the record has its workers compile it all from the start, so that the frames of the start-up do not wait for the compiler.
/// </summary>
public static class CompilationProfile
{
    /// <summary>The ending of a record's file.</summary>
    public const string EXTENSION = ".jitprofile";

    /// <summary>Starts it, first thing in a process. Launches that run different code keep records under different names.</summary>
    /// <remarks>Where the program's folder cannot be written to, nothing is recorded, and the launches go on as before.</remarks>
    public static void Start(string name)
    {
        ProfileOptimization.SetProfileRoot(AppContext.BaseDirectory);
        ProfileOptimization.StartProfile(name + EXTENSION);
    }
}
