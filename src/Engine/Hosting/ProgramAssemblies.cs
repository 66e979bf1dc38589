using System.Reflection;
using System.Text.Json;

namespace Engine;

/// <summary>
/// The assemblies built from the program's own projects, without the framework and packages. The runtime loads an assembly only
/// when code first needs it, so they are taken from the program's dependency manifest instead of from what is loaded.
/// </summary>
public static class ProgramAssemblies
{
    /// <summary>All of them, ordered by name.</summary>
    public static IReadOnlyList<Assembly> All => field ??= [.. ProjectNames().Order(StringComparer.Ordinal).Select(Assembly.Load)];

    /// <summary>Those that can hold a type that derives from, or is marked with, the given one.</summary>
    public static IEnumerable<Assembly> Seeing(Type type) => All.Contains(type.Assembly) ? All.Where(own => Reaches(own, type.Assembly)) : All;

    private static bool Reaches(Assembly from, Assembly target) => from == target || from.GetReferencedAssemblies()
        .Any(reference => All.FirstOrDefault(own => own.GetName().Name == reference.Name) is { } next && Reaches(next, target));

    private static List<string> ProjectNames()
    {
        // The program's manifest comes before those of the frameworks.
        var path = (AppContext.GetData("APP_CONTEXT_DEPS_FILES") as string)?.Split(';')[0];
        using var manifest = JsonDocument.Parse(File.ReadAllBytes(path ?? throw new FileNotFoundException("There is no dependency manifest.")));
        var root = manifest.RootElement;
        var target = root.GetProperty("targets").GetProperty(root.GetProperty("runtimeTarget").GetProperty("name").GetString()!);

        List<string> names = [];
        foreach (var library in root.GetProperty("libraries").EnumerateObject())
        {
            if (library.Value.GetProperty("type").ValueEquals("project") && target.GetProperty(library.Name).TryGetProperty("runtime", out var files))
            {
                names.AddRange(files.EnumerateObject().Select(file => Path.GetFileNameWithoutExtension(file.Name)));
            }
        }

        return names;
    }
}
