/*
 * Converts between short paths, asset paths beginning with "Assets/" and full paths under the
 * program folder, and checks that wrong input throws. Comparisons are made on the text of the
 * paths.
 */
using Tessel.Core.Commons;

namespace Tessel.Core.Tests.Commons;

public class PathTests
{
    [Fact]
    public void The_three_kinds_of_path_convert_into_each_other()
    {
        ShortPath shortPath = "Art/Tex.png";
        AssetPath asset = "Assets/Art/Tex.png";
        FullPath full = $"{Application.ProgramFolder}/Art/Tex.png";

        Assert.All<string>([asset.ToShortPath(), full.ToShortPath()], path => Assert.Equal(shortPath, path));
        Assert.All<string>([shortPath.ToAssetPath(), full.ToAssetPath()], path => Assert.Equal(asset, path));
        Assert.All<string>([shortPath.ToFullPath(), asset.ToFullPath()], path => Assert.Equal(full, path));
    }

    [Fact]
    public void A_path_of_the_wrong_kind_is_refused()
    {
        // The bare prefix "Assets" is enough for a refusal, even without a slash after it.
        Assert.Throws<ArgumentException>(() => new ShortPath("AssetsX"));
        Assert.Throws<ArgumentException>(() => new FullPath("/elsewhere/Tex.png").ToAssetPath());
    }

    [Fact]
    public void A_resource_name_is_the_bare_file_name_inside_a_resources_folder()
    {
        // Both the sub-folder B and the extension are dropped.
        Assert.Equal("C", new ShortPath("A/Resources/B/C.json").ResourcePath);
        Assert.Throws<InvalidOperationException>(() => new ShortPath("A/B/C.json").ResourcePath);
    }
}
