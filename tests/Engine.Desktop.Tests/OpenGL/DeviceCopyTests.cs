/*
 * Checks that the device's copies of meshes and textures follow the changes made in memory, and go
 * away with their owners. Most tests draw or blit once so that the device holds a full copy, then
 * edit the pixels, apply some of the rows and look at the result. Rows that are edited but not
 * applied show what was really sent. Blits go to half-float targets, which are read back as
 * premultiplied values. The last test counts the live GL objects instead.
 */
using System.Runtime.CompilerServices;

namespace Engine.Desktop.Tests;

public sealed class DeviceCopyTests() : WindowTest(options => options with { ScreenSize = new(200, 200) })
{
    // Copies the texture as it is. In a blit to a smaller target, texture() picks the mipmap level
    // of the target's size, so 32 to 8 reads the second level below the full one.
    private const string SAMPLES = """
        uniform sampler2D _MainTex;

        @pass
        @fragment
        void main() { o_Color = texture(_MainTex, v_Uv); }
        """;

    // Ten pixels either side of the middle of the 200 x 200 screen, where the card shows the
    // texture's row 0 below and row 1 above.
    private static readonly Vector2 s_Lower = new(100, 90);
    private static readonly Vector2 s_Upper = new(100, 110);

    [Fact]
    public void Changes_to_a_mesh_and_to_rows_of_a_texture_show_also_in_a_later_run()
    {
        var (mesh, texture) = (Primitives.Quad.Copy(), new Texture2D(1, 2) { Filter = TextureFilter.Nearest });
        texture.Pixels.Fill(Color.Red);
        Show(mesh, texture);
        Shows(Color.Red, Draw(), s_Upper);

        texture.Pixels.Fill(Color.White.WithAlpha(0.5f));
        // Both rows are now white in memory, but only row 1 is applied, so the device keeps red in
        // row 0. Half-transparent white times the yellow vertices over black gives (0.5, 0.5, 0)
        // above; red times yellow stays red below.
        texture.Apply(1, 1);
        foreach (ref var vertex in mesh.EditVertices()) vertex.Color = Color.Yellow;
        var picture = Draw();
        Shows(new(0.5f, 0.5f, 0), picture, s_Upper);
        Shows(Color.Red, picture, s_Lower);

        // The new run has no device copies yet, so the mesh and the texture must be sent again
        // from memory, edits included.
        Relaunch();
        Show(mesh, texture);
        Shows(new(0.5f, 0.5f, 0), Draw(), s_Upper);
    }

    // A square picture, blue in its lowest 16 rows and green above, of which some rows then turn half-transparent red. Each
    // case blits it into a square of some size, which samples the level of that size, and reads one row there. Sides that
    // do not halve evenly blend as a linear filter does at each smaller texel's centre.
    [Theory]
    [InlineData(32, 16, 8, 32, 20, 0.5f, 0, 0, 0.5f)] // the full-size picture
    [InlineData(32, 16, 8, 16, 10, 0.5f, 0, 0, 0.5f)]
    [InlineData(32, 16, 8, 16, 13, 0, 1, 0, 1)]
    [InlineData(32, 16, 8, 8, 5, 0.5f, 0, 0, 0.5f)]
    [InlineData(32, 16, 8, 8, 3, 0, 0, 1, 1)]
    [InlineData(32, 16, 8, 4, 2, 0.5f, 0, 0, 0.5f)]
    [InlineData(32, 16, 8, 2, 1, 0.25f, 0.5f, 0, 0.75f)] // red and green, blended premultiplied
    [InlineData(32, 16, 8, 1, 0, 0.125f, 0.25f, 0.5f, 0.875f)]
    [InlineData(32, 17, 1, 16, 8, 0.25f, 0.5f, 0, 0.75f)] // a changed row beside one that did not change
    [InlineData(32, 17, 1, 32, 16, 0, 1, 0, 1)]
    [InlineData(32, 17, 1, 4, 2, 0.0625f, 0.875f, 0, 0.9375f)]
    [InlineData(24, 8, 8, 3, 1, 0.5f, 0, 0, 0.5f)] // 3 x 3
    [InlineData(24, 8, 8, 3, 2, 0, 1, 0, 1)]
    [InlineData(24, 8, 8, 1, 0, 0.5f, 0, 0, 0.5f)] // the middle of 3 x 3
    public void Each_smaller_level_of_a_mipmapped_picture_shows_the_rows_that_changed(
        int side, int firstRow, int rowCount, int size, int row, float red, float green, float blue, float alpha)
    {
        var picture = new Texture2D(side, side) { Filter = TextureFilter.Mipmapped };
        picture.Pixels[..(16 * side)].Fill(Color.Blue);
        picture.Pixels[(16 * side)..].Fill(Color.Green);
        var (sampler, target) = (new Material(new(SAMPLES)), new RenderTexture(size, size, TextureFormat.RgbaHalf));
        // Sends the whole picture with its levels. Without this blit the next one would be the
        // first use, and the range given to Apply would not be put to the test.
        Graphics.Blit(picture, target, sampler);

        picture.Pixels.Slice(firstRow * side, rowCount * side).Fill(Color.Red.WithAlpha(0.5f));
        picture.Apply(firstRow, rowCount);
        Graphics.Blit(picture, target, sampler);

        // Each texel of the row must match. For (32, 17, 1, 4, 2) a texel covers rows 16 to 23, of
        // which one is red at half alpha and seven are green: red is 0.5 / 8 = 0.0625, green 7 / 8
        // = 0.875, and alpha their sum, 0.9375.
        foreach (var value in Graphics.ReadValues(target).AsSpan(row * size, size)) Near.Equal(new Color(red, green, blue, alpha), new(value.X, value.Y, value.Z, value.W), 0.01f);
    }

    [Fact]
    public void A_change_across_the_bands_that_a_wide_picture_is_sent_in_shows_in_its_smaller_levels()
    {
        var picture = new Texture2D(1024, 128) { Filter = TextureFilter.Mipmapped };
        picture.Pixels[..(64 * 1024)].Fill(Color.Blue);
        picture.Pixels[(64 * 1024)..].Fill(Color.Green);
        var sampler = new Material(new(SAMPLES));
        var (half, quarter) = (new RenderTexture(512, 64, TextureFormat.RgbaHalf), new RenderTexture(256, 32, TextureFormat.RgbaHalf));
        Graphics.Blit(picture, half, sampler);

        // Rows 62 to 66 turn red, on both sides of row 64, where blue meets green. Row 33 of the
        // half size blends rows 66 and 67, one red and one green. Row 16 of the quarter size
        // blends rows 64 to 67, three red and one green: red 3 / 4 * 0.5 = 0.375, green 0.25.
        picture.Pixels.Slice(62 * 1024, 5 * 1024).Fill(Color.Red.WithAlpha(0.5f));
        picture.Apply(62, 5);
        Graphics.Blit(picture, half, sampler);
        Graphics.Blit(picture, quarter, sampler);

        var (halves, quarters) = (Graphics.ReadValues(half), Graphics.ReadValues(quarter));
        (Vector4[] Values, int Width, int Row, Color Expected)[] cases =
        [
            (halves, 512, 30, Color.Blue),
            (halves, 512, 31, new(0.5f, 0, 0, 0.5f)),
            (halves, 512, 32, new(0.5f, 0, 0, 0.5f)),
            (halves, 512, 33, new(0.25f, 0.5f, 0, 0.75f)),
            (quarters, 256, 15, new(0.25f, 0, 0.5f, 0.75f)),
            (quarters, 256, 16, new(0.375f, 0.25f, 0, 0.625f)),
        ];
        foreach (var (values, width, row, expected) in cases)
        {
            foreach (var value in values.AsSpan(row * width, width)) Near.Equal(expected, new(value.X, value.Y, value.Z, value.W), 0.01f);
        }
    }

    // An atlas paints pictures far apart on a page in one frame: the rows between them, which were sent already, are not sent again.
    [Fact]
    public void Of_a_picture_only_the_bands_of_rows_that_changed_are_sent_again()
    {
        var picture = new Texture2D(8, 4 * 64);
        picture.Pixels.Fill(Color.Blue);
        picture.Apply();
        var (sampler, target) = (new Material(new(SAMPLES)), new RenderTexture(8, 4 * 64, TextureFormat.RgbaHalf));
        Graphics.Blit(picture, target, sampler);

        // Every row turns green, but only a row of the lowest band and one of the highest are applied.
        picture.Pixels.Fill(Color.Green);
        picture.Apply(10, 1);
        // If the two ranges were joined into one, from row 10 to row 202, rows 74 and 138 would
        // turn green as well. Blue there proves that they were not sent.
        picture.Apply(3 * 64 + 10, 1);
        Graphics.Blit(picture, target, sampler);

        var values = Graphics.ReadValues(target);
        foreach (var (row, expected) in (ReadOnlySpan<(int, Color)>)[(10, Color.Green), (64 + 10, Color.Blue), (2 * 64 + 10, Color.Blue), (3 * 64 + 10, Color.Green)])
        {
            var value = values[row * 8];
            Near.Equal(expected, new(value.X, value.Y, value.Z, value.W), 0.01f);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_device_frees_what_is_released_or_collected(bool release)
    {
        // A first card stays in the scene, so that what drawing needs in any case exists before
        // the level is taken.
        Show(Primitives.Quad, Texture2D.Solid(Color.Red));
        Step();
        var level = Desktop.LiveGlObjects;

        ShowBriefly(release);
        // Collecting only makes the objects unreachable to the program; the count is read after
        // one more step, in which the device can delete them.
        if (!release) GC.Collect();
        Step();

        Assert.Equal(level, Desktop.LiveGlObjects);
    }

    private static MeshRenderer Show(Mesh mesh, Texture texture)
    {
        Stage.FlatCamera(Color.Black);
        var card = Stage.Card(Color.White);
        (card.Mesh, card.Material) = (mesh, Material.Unlit(Color.White, texture));
        return card;
    }

    // Not inlined, so that the mesh and the texture are held by no local of the caller when it
    // collects.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void ShowBriefly(bool release)
    {
        var (mesh, texture, before) = (Primitives.Quad.Copy(), Texture2D.Solid(Color.Blue), Desktop.LiveGlObjects);
        var card = Show(mesh, texture);
        Step();
        Assert.True(Desktop.LiveGlObjects > before);

        // The card goes first, as it refers to both the mesh and the texture and would keep them
        // from being collected.
        card.Entity.DestroyImmediately();
        Step();
        if (!release) return;

        mesh.Release();
        texture.Release();
    }
}
