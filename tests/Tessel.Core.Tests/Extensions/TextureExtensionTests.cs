/*
 * Paints brushes onto custom render textures, reads the pixels back and checks single points. Each
 * test clears first, because ClearRT lays down the initial colour or texture that the brush then
 * covers.
 */
namespace Tessel.Core.Tests.Extensions;

public sealed class TextureExtensionTests : WindowTest
{
    [Fact]
    public void A_brush_is_placed_from_the_top_and_clearing_brings_back_what_the_texture_began_with()
    {
        var wall = new CustomRenderTexture(64, 64) { InitialColor = Color.Blue };
        wall.ClearRT();
        wall.DrawBrushAtUV(Texture2D.White, new(0.25f, 0.25f), 16, Color.Red, angle: 45);
        var painted = Graphics.ReadPixels(wall);
        // V 0.25 puts the centre at row 48, not 16. Turned by 45 degrees, the 16-pixel square
        // reaches 8 × √2 ≈ 11.3 along the axes, so (16, 57), nine away, is red, while (23, 55),
        // near the corner of an unturned square, stays blue.
        Shows(Color.Red, painted, new(16, 57));
        Shows(Color.Blue, painted, new(23, 55));
        Shows(Color.Blue, painted, new(16, 16));

        wall.InitialTexture = Texture2D.White;
        wall.ClearRT();
        Shows(Color.White, Graphics.ReadPixels(wall), new(16, 48));

        ((RenderTexture)wall).ClearRT();
        Shows(Color.Clear, Graphics.ReadPixels(wall), new(16, 48));
    }

    [Fact]
    public void A_brush_turns_about_its_own_centre_on_a_wide_texture_too()
    {
        var banner = new CustomRenderTexture(128, 64) { InitialColor = Color.Blue };
        banner.ClearRT();

        banner.DrawBrushAtUV(Texture2D.White, new(0.25f, 0.5f), 16, Color.Red, angle: 45);

        var painted = Graphics.ReadPixels(banner);
        foreach (var tip in new Vector2[] { new(32, 32), new(32, 41), new(41, 32), new(23, 32), new(32, 23) }) Shows(Color.Red, painted, tip);
        foreach (var corner in new Vector2[] { new(39, 39), new(25, 25), new(55, 21) }) Shows(Color.Blue, painted, corner);
    }
}
