namespace Engine;

/// <summary>
/// Finds assets by name: first among those that the program has provided, then in the Resources folder beside it. A name is a
/// path below that folder, with forward slashes and no extension. A data asset, that is any class of <see cref="Asset"/>
/// from outside the engine, is read strictly from a .json file by <see cref="Json"/>.
/// </summary>
public static class Resources
{
    private static readonly string s_Folder = Path.Combine(Application.ProgramFolder, "Resources");
    private static readonly Dictionary<string, Asset> s_Loaded = [];

    private static readonly Format[] s_Formats =
    [
        new(".json", typeof(TextAsset), ReadText),
        new(".csv", typeof(TextAsset), ReadText),
        new(".txt", typeof(TextAsset), ReadText),
        new(".svg", typeof(Sprite), path => new Sprite(new SvgDrawing(File.ReadAllText(path)))),

        new(".glsl", typeof(Shader), path => new Shader(File.ReadAllText(path))),
        new(".comp", typeof(ComputeShader), path => new ComputeShader(File.ReadAllText(path))),
    ];

    /// <summary>Gives a name to something made in code, such as a template, for the rest of the run. It hides a file of that name.</summary>
    public static void Provide(string name, object resource) => PerRun<Provided>.Value[name] = resource;

    /// <summary>A resource that the program cannot do without.</summary>
    public static T Get<T>(string name) where T : class =>
        Find<T>(name) ?? throw new FileNotFoundException($"There is no {typeof(T).Name} resource named \"{name}\".");

    public static T? Find<T>(string name) where T : class => (T?)Find(name, typeof(T));

    public static object? Find(string name, Type type)
    {
        if (PerRun<Provided>.Value.TryGetValue(name, out var provided)) return type.IsInstanceOfType(provided) ? provided : null;

        foreach (var format in s_Formats)
        {
            if (format.Type.IsAssignableTo(type) && Load(name, format) is { } asset) return asset;
        }

        return type.IsSubclassOf(typeof(Asset)) && type.Assembly != typeof(Asset).Assembly ? LoadDataAsset(name, type) : null;
    }

    /// <summary>Looks for a resource in one of the coming frames, and hands over what it finds.</summary>
    public static void FindLater(string name, Type type, Action<object?> arrived) => PerRun<ResourceRequests>.Value.Add(name, type, arrived);

    // Code may change a data asset, so unlike the others it is read anew in each run.
    private static Asset? LoadDataAsset(string name, Type type)
    {
        var loaded = PerRun<DataAssets>.Value;
        if (loaded.TryGetValue((name, type), out var asset)) return asset;

        var path = Path.Join(s_Folder, name + ".json");
        if (type.IsAbstract || !File.Exists(path)) return null;

        asset = (Asset)Json.Read(File.ReadAllText(path), type, strict: true);
        asset.Name = name;
        return loaded[(name, type)] = asset;
    }

    /// <summary>Every resource of a type in a folder or below it, in the order of their names.</summary>
    public static List<object> FindAll(string folder, Type type)
    {
        var prefix = folder is "" || folder.EndsWith('/') ? folder : folder + '/';
        var directory = Path.Join(s_Folder, folder);
        var files = Directory.Exists(directory) ? Directory.EnumerateFiles(directory, "*", SearchOption.AllDirectories) : [];
        var names = files.Select(file => Path.ChangeExtension(Path.GetRelativePath(s_Folder, file), null).Replace('\\', '/'))
            .Union(PerRun<Provided>.Value.Keys.Where(name => name.StartsWith(prefix, StringComparison.Ordinal)));
        return [.. names.Order(StringComparer.Ordinal).Select(name => Find(name, type)).OfType<object>()];
    }

    private static Asset? Load(string name, Format format)
    {
        var file = name + format.Extension;
        if (s_Loaded.TryGetValue(file, out var asset)) return asset;

        var path = Path.Join(s_Folder, file);
        if (!File.Exists(path)) return null;

        asset = format.Read(path);
        asset.Name = name;
        return s_Loaded[file] = asset;
    }

    private static TextAsset ReadText(string path) => new(File.ReadAllText(path));

    private sealed record Format(string Extension, Type Type, Func<string, Asset> Read);

    private sealed class Provided : Dictionary<string, object>;

    private sealed class DataAssets : Dictionary<(string Name, Type Type), Asset>;
}
