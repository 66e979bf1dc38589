namespace Tessel.Core.Commons;

/// <summary>Finds the enumeration with which a project names a module's numbers, such as its sounds or its brick types.</summary>
public static class MarkedEnum
{
    private const string RUNNER_SCENE = "DEMO_RunnerTemplate";
    private const string RUNNER_NAMESPACE = "Tessel.Templates.Runner";

    /// <summary>The runner template's in its own scene, else the game's, else that of the module's sample.</summary>
    public static Type? Find<TMark>(string sampleNamespace) where TMark : Attribute =>
        (Scene.Name.Contains(RUNNER_SCENE) ? FindIn<TMark>(RUNNER_NAMESPACE) : null)
        ?? (Application.MainAssembly is { } main ? ProgramAssemblies.TypesOf(main).FirstOrDefault(IsMarked<TMark>) : null)
        ?? FindIn<TMark>(sampleNamespace);

    /// <summary>The module that the active scene asks to be searched first, when no module of the program holds it; else none.</summary>
    public static string? MissingSceneModule() => Scene.Name.Contains(RUNNER_SCENE) && !IsPresent(RUNNER_NAMESPACE) ? RUNNER_NAMESPACE : null;

    private static Type? FindIn<TMark>(string space) => ProgramAssemblies.Seeing(typeof(TMark))
        .SelectMany(ProgramAssemblies.TypesOf)
        .FirstOrDefault(type => IsMarked<TMark>(type) && type.Namespace == space);

    // A module is an assembly of that name or, where it is part of a larger one, the namespace.
    private static bool IsPresent(string module) => ProgramAssemblies.All
        .Any(assembly => assembly.GetName().Name == module || ProgramAssemblies.TypesOf(assembly).Any(type => type.Namespace == module));

    private static bool IsMarked<TMark>(Type type) => type.IsEnum && type.IsDefined(typeof(TMark), inherit: false);
}
