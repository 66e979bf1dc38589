/*
 * Checks border detection, gradients and intensities on tiny textures. Draw turns a picture into
 * pixels and Print turns a condition on coordinates back into a picture, so results can be
 * compared by eye as text.
 */
using Tessel.TextureUtility;

namespace Tessel.Core.Tests.TextureUtility;

// Pictures are written as rows between slashes: # is opaque white, + half transparent, a full stop is clear.
public class TextureUtilsTests
{
    /// <summary>
    /// The list leaves out only opaque pixels that are surrounded by opaque ones; the mask marks
    /// just the opaque pixels among those listed. Pixels at the texture's edge count as border, and
    /// half transparent ones do not count as opaque.
    /// </summary>
    [Theory]
    [InlineData("####/####/####", "####/#..#/####", "####/#..#/####")]
    [InlineData(".../...", ".../...", "###/###")]
    [InlineData("...../.###./.###./.###./.....", "...../.###./.#.#./.###./.....", "#####/#####/##.##/#####/#####")]
    [InlineData("+++/+++/+++", ".../.../...", "###/###/###")]
    public void Borders_are_found_around_fully_opaque_areas(string picture, string masked, string listed)
    {
        var texture = Draw(picture);

        TextureUtils.GetTextureBordersAsMask(texture, out var mask);
        var pixels = TextureUtils.GetBorderPixels(texture);

        Assert.Equal(masked, Print(texture, (x, y) => mask[x, y]));
        Assert.Equal(listed, Print(texture, (x, y) => pixels.Contains(new(x, y))));
    }

    [Fact]
    public void A_gradient_shows_only_beside_a_step_and_inside_the_frame()
    {
        var texture = Draw("...###/...###/...###");

        TextureUtils.ComputeTextureGradient(texture, out var gradient);
        TextureUtils.ComputeTextureChannelGradient(texture, TextureUtils.Channel.A, out var ofAlpha);

        // The step lies between columns 2 and 3, so both light up, but only in the middle row,
        // because pixels on the frame get no gradient.
        Assert.Equal("....../..##../......", Print(texture, (x, y) => gradient[x, y] > 1e-4f));
        Assert.Equal(4, ofAlpha[2, 1]);
    }

    [Fact]
    public void Intensities_keep_the_pixels_order()
    {
        var texture = Draw("#../..#");

        TextureUtils.ComputeChannelIntensityFromTexture(texture, TextureUtils.Channel.A, out float[] alphas);
        TextureUtils.ComputeIntensityFromTexture(texture, out var part, new(1, 1, 2, 1));

        Assert.Equal([1, 0, 0, 0, 0, 1], alphas);
        // The part has its own origin: [0, 0] is pixel (1, 1) of the texture, which is clear, and
        // [1, 0] is the white pixel (2, 1).
        Near.Equal(new Vector2(0, 1), new(part[0, 0], part[1, 0]));
        // Starting at column 2, a width of 2 runs past the texture's three columns.
        Assert.Throws<ArgumentOutOfRangeException>(() => TextureUtils.ComputeIntensityFromTexture(texture, out _, new(2, 0, 2, 1)));
    }

    private static Texture2D Draw(string picture)
    {
        var rows = picture.Split('/');
        var texture = new Texture2D(rows[0].Length, rows.Length);
        // The sign's place in the string, halved, gives 0, 0.5 or 1 and scales all four channels.
        // Pixels are filled row by row with the picture's first row at y = 0, so the rows must be
        // equally long.
        foreach (var (index, sign) in string.Concat(rows).Index()) texture.Pixels[index] = Color.White * (".+#".IndexOf(sign) / 2f);
        return texture;
    }

    /// <summary>
    /// Rows come out in the order in which Draw reads them, but # here means that the condition
    /// holds, not that the pixel is opaque.
    /// </summary>
    private static string Print(Texture2D texture, Func<int, int, bool> isMarked) => string.Join(
        '/',
        Enumerable.Range(0, texture.Height).Select(y => string.Concat(Enumerable.Range(0, texture.Width).Select(x => isMarked(x, y) ? '#' : '.'))));
}
