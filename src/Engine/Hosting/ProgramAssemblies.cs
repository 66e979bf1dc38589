using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json;

namespace Engine;

/// <summary>
/// The assemblies built from the program's own projects, without the framework and packages. The runtime loads an assembly only
/// when code first needs it, so they are taken from the program's dependency manifest instead of from what is loaded.
/// </summary>
public static class ProgramAssemblies
{
    private static readonly Lazy<Assembly[]> s_All = new(static () => [.. ProjectNames().Order(StringComparer.Ordinal).Select(Assembly.Load)]);
    private static readonly ConcurrentDictionary<Assembly, Lazy<IReadOnlyList<Type>>> s_Types = new();
    private static readonly ConcurrentDictionary<Assembly, Lazy<IReadOnlySet<Assembly>>> s_Reached = new();
    private static readonly ConcurrentDictionary<Type, Lazy<IReadOnlyList<Type>>> s_Assignable = new();

    /// <summary>All of them, ordered by name.</summary>
    public static IReadOnlyList<Assembly> All => s_All.Value;

    /// <summary>Those that can hold a type that derives from, or is marked with, the given one.</summary>
    public static IEnumerable<Assembly> Seeing(Type type) =>
        All.Contains(type.Assembly) ? All.Where(own => Reached(own).Contains(type.Assembly)) : All;

    /// <summary>
    /// The types of an assembly, as <see cref="Assembly.GetTypes"/> gives them. They are loaded once in the process: the first
    /// load of a module's types is slow, and the engine does it on a worker after the first frame (see <see cref="LoadTypes"/>).
    /// </summary>
    public static IReadOnlyList<Type> TypesOf(Assembly assembly) =>
        s_Types.GetOrAdd(assembly, static assembly => new(() => Array.AsReadOnly(assembly.GetTypes()))).Value;

    /// <summary>
    /// Every type of theirs that can be assigned to the given one: itself, subclasses and implementers, abstract or not, in the order
    /// of their assemblies and then of <see cref="TypesOf"/>. Asking each type is slow, as it loads the type, so each answer is found
    /// once in the process; a worker may find it ahead (see <see cref="Runtime.WarmUp"/>), since that runs no static constructor.
    /// </summary>
    public static IReadOnlyList<Type> AssignableTo(Type type) =>
        s_Assignable.GetOrAdd(type, static type => new(() => Array.AsReadOnly([.. Seeing(type).SelectMany(TypesOf).Where(type.IsAssignableFrom)]))).Value;

    /// <summary>Loads the types and references of all of them. A caller that needs one assembly's meanwhile waits for that one alone.</summary>
    internal static void LoadTypes()
    {
        foreach (var assembly in All)
        {
            Reached(assembly);
            TypesOf(assembly);
        }
    }

    // Reading an assembly's references is slow, and the same ones are met along many paths, so each is read once.
    private static IReadOnlySet<Assembly> Reached(Assembly from) => s_Reached.GetOrAdd(from, static from => new(() =>
    {
        HashSet<Assembly> reached = [from];
        foreach (var reference in from.GetReferencedAssemblies())
        {
            if (All.FirstOrDefault(own => own.GetName().Name == reference.Name) is { } next) reached.UnionWith(Reached(next));
        }

        return reached;
    })).Value;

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
