using System.Reflection;

namespace Tessel.Cheats;

/// <summary>Finds the static methods that carry a cheat attribute, in the game's main assembly and in the toolkit's.</summary>
public static class Methods
{
    private const BindingFlags STATIC_METHODS = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly string[] m_NamespacesToExclude =
        ["TheLoom.GameTemplate", "Tessel.Templates.Core.Snippets", "Tessel.Templates.Level.Snippets"];

    private static string[]? m_Assemblies;

    static Methods() => Runtime.Stopped += () => m_Assemblies = null;

    public static List<MethodCall> GetMethods(bool onlyWithoutParameters = false)
    {
        m_Assemblies ??= ListAssemblies();

        var found = m_Assemblies.SelectMany(name => GetMethodsWithAssembly(name, m_NamespacesToExclude));
        List<MethodCall> calls = [];
        AddMethods(calls, found.Where(method => !onlyWithoutParameters || method.GetParameters().Length == 0));
        return calls;
    }

    /// <summary>An assembly that is not loaded, is loaded twice or cannot be read has no cheats.</summary>
    public static MethodInfo[] GetMethodsWithAssembly(string assemblyName, string[] namespacesToExclude)
    {
        try
        {
            return
            [
                .. from type in ProgramAssemblies.TypesOf(AppDomain.CurrentDomain.GetAssemblies().Single(assembly => assembly.GetName().Name == assemblyName))
                where !namespacesToExclude.Any(excluded => type.FullName!.StartsWith(excluded, StringComparison.Ordinal))
                from method in type.GetMethods(STATIC_METHODS)
                where method.IsDefined(typeof(CheatAttributeBase))
                select method,
            ];
        }
        catch (Exception)
        {
            return [];
        }
    }

    public static void AddMethods(List<MethodCall> list, IEnumerable<MethodInfo> methods) =>
        list.AddRange(methods.Select(method => new MethodCall(method)));

    // The main assembly may be one of the toolkit's, as the samples' is; its cheats are still listed once.
    private static string[] ListAssemblies() =>
    [
        .. ProgramAssemblies.All
            .Select(assembly => assembly.GetName().Name)
            .Where(name => name?.StartsWith("Tessel", StringComparison.Ordinal) == true)
            .Prepend(Application.MainAssembly?.GetName().Name)
            .OfType<string>()
            .Distinct(),
    ];
}
