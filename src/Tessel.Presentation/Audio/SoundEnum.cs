namespace Tessel.Audio;

/// <summary>Finds the enum that carries <see cref="AudioEnumAttribute"/>.</summary>
internal static class SoundEnum
{
    private const string RUNNER_SCENE = "DEMO_RunnerTemplate";
    private const string RUNNER_NAMESPACE = "Tessel.Templates.Runner";
    private const string SAMPLE_NAMESPACE = "Tessel.Audio.Demo";

    /// <summary>The runner template's in its own scene, else the game's, else the audio sample's.</summary>
    public static Type? Find() =>
        (Scene.Name.Contains(RUNNER_SCENE) ? FindIn(RUNNER_NAMESPACE) : null)
        ?? Application.MainAssembly?.GetTypes().FirstOrDefault(IsMarked)
        ?? FindIn(SAMPLE_NAMESPACE);

    private static Type? FindIn(string space) => ProgramAssemblies.Seeing(typeof(AudioEnumAttribute))
        .SelectMany(assembly => assembly.GetTypes())
        .FirstOrDefault(type => IsMarked(type) && type.Namespace == space);

    private static bool IsMarked(Type type) => type.IsEnum && type.IsDefined(typeof(AudioEnumAttribute), inherit: false);
}
