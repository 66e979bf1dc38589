/*
 * Refuses a path that starts with Assets, and converts by joining the path to a base folder.
 */
namespace Tessel.Core.Commons;

/// <summary>A path relative to the asset folder.</summary>
public class ShortPath : TzlPath
{
    public ShortPath(string path) : base(path)
    {
        if (StartsWithAssets) throw new ArgumentException("Invalid ShortPath exception: should not start with Assets");
    }

    /// <summary>
    /// Runs the constructor's check, so assigning a plain string can throw.
    /// </summary>
    public static implicit operator ShortPath(string path) => new(path);

    public FullPath ToFullPath() => Path.Combine(Application.ProgramFolder, m_Path);

    public AssetPath ToAssetPath() => Path.Combine(ASSETS, m_Path);
}
