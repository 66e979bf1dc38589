namespace Tessel.Core.Commons;

/// <summary>A path whose type says what it is relative to. The asset folder of a built game is the folder that its program lies in.</summary>
public abstract class TzlPath(string path)
{
    internal const string ASSETS = "Assets";
    internal const string RESOURCES = "Resources/";

    protected readonly string m_Path = path;

    public string FileName => Path.GetFileName(m_Path);
    public string FileNameWithoutExtensions => Path.GetFileNameWithoutExtension(m_Path);
    public string? DirectoryName => Path.GetDirectoryName(m_Path);

    /// <summary>The name of a file inside a resources folder, without its sub-folders and its extension.</summary>
    public string ResourcePath => m_Path.Contains(RESOURCES)
        ? FileNameWithoutExtensions
        : throw new InvalidOperationException("Cannot cast to ResourcePath, there's no occurence of Resources in the path");

    private protected bool StartsWithAssets => m_Path.StartsWith(ASSETS, StringComparison.Ordinal);

    public static implicit operator string(TzlPath path) => path.m_Path;

    public override string ToString() => m_Path;
}
