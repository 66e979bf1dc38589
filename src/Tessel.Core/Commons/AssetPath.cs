/*
 * Checks the prefix on construction, string conversions included, and converts by cutting it off.
 */
namespace Tessel.Core.Commons;

/// <summary>A path that starts with the name of the asset folder.</summary>
public class AssetPath : TzlPath
{
    public AssetPath(string path) : base(path)
    {
        if (!StartsWithAssets) throw new ArgumentException("Invalid AssetPath exception: doesn't start with Assets");
    }

    /// <summary>
    /// Skips the name and one separator, so Assets/Art/a.png gives Art/a.png. The bare name is
    /// handled apart because the slice would start past its end.
    /// </summary>
    private string BelowAssets => m_Path == ASSETS ? "" : m_Path[(ASSETS.Length + 1)..];

    public static implicit operator AssetPath(string path) => new(path);

    public ShortPath ToShortPath() => BelowAssets;

    public FullPath ToFullPath() => Path.Combine(Application.ProgramFolder, BelowAssets);
}
