/*
 * Converts by replacing the program folder in the path; the target type's constructor then checks
 * the result.
 */
namespace Tessel.Core.Commons;

/// <summary>An absolute path.</summary>
public class FullPath(string path) : TzlPath(path)
{
    public static implicit operator FullPath(string path) => new(path);

    public ShortPath ToShortPath() => WithAssetFolderAs("");

    public AssetPath ToAssetPath() => WithAssetFolderAs(ASSETS);

    private string WithAssetFolderAs(string name)
    {
        var path = m_Path.Replace(Application.ProgramFolder, name);
        // A leading separator must go, or Path.Combine in ShortPath would take the path as rooted
        // and discard the folder before it.
        return path is ['/' or '\\', .. var rest] ? rest : path;
    }
}
