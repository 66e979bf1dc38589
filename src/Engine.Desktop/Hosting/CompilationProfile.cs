using System.Runtime;

namespace Engine.Desktop;

/// <summary>
/// What a launch has to compile while it runs: the code that cannot be compiled ahead, such as the framework's collections and the
/// engine's tweens of vectors, made for the program's own types. The runtime records it beside the program as the process ends, and a
/// later launch that finds the record has its workers compile it all from the start, so that the frames of the start-up do not wait
/// for the compiler.
/// </summary>
public static class CompilationProfile
{
    /// <summary>The ending of a record's file.</summary>
    public const string EXTENSION = ".jitprofile";

    /// <summary>Starts it, first thing in a process. Launches that run different code keep records under different names.</summary>
    /// <remarks>It only ever saves time: a launch without a record, or one whose record cannot be written, compiles as it goes.</remarks>
    public static void Start(string name)
    {
        ProfileOptimization.SetProfileRoot(Application.ProgramFolder);
        ProfileOptimization.StartProfile(name + EXTENSION);
    }
}
