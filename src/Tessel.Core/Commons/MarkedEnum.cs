namespace Tessel.Core.Commons;

/// <summary>Finds the enumeration with which a project names a module's numbers, such as its sounds or its brick types.</summary>
public static class MarkedEnum
{
    private const string RUNNER_SCENE = "DEMO_RunnerTemplate";
    private const string RUNNER_NAMESPACE = "Tessel.Templates.Runner";

    /// <summary>The runner template's in its own scene, else the game's, else that of the module's sample.</summary>
    public static Type? Find<TMark>(string sampleNamespace) where TMark : Attribute =>
        (Scene.Name.Contains(RUNNER_SCENE) ? FindIn<TMark>(RUNNER_NAMESPACE) : null)
        ?? Application.MainAssembly?.GetTypes().FirstOrDefault(IsMarked<TMark>)
        ?? FindIn<TMark>(sampleNamespace);

    private static Type? FindIn<TMark>(string space) => ProgramAssemblies.Seeing(typeof(TMark))
        .SelectMany(assembly => assembly.GetTypes())
        .FirstOrDefault(type => IsMarked<TMark>(type) && type.Namespace == space);

    private static bool IsMarked<TMark>(Type type) => type.IsEnum && type.IsDefined(typeof(TMark), inherit: false);
}
