/*
 * Checks that pictures are drawn into the atlas side by side and ahead of need. Adding a picture
 * returns its region while the drawing may still be going on, and reading the texture's pixels has
 * to yield the finished picture. Middle does that reading for one region. ReadingDevice takes the
 * place of a graphics device for the test that paints ahead, and is removed again when that test
 * ends.
 */
using Engine.UI;
using SkiaSharp;

namespace Engine.Tests.UI;

public sealed class PaintingTests : UiTest
{
    /// <summary>
    /// How long one picture waits for the other. Pictures drawn one after the other would never
    /// meet, and without this limit the test would hang.
    /// </summary>
    private static readonly TimeSpan s_Patience = TimeSpan.FromSeconds(20);

    // Large enough to be given a texture of its own, which shows when it has been painted.
    private readonly Sprite m_Large = new(new SvgDrawing(
        """<svg xmlns="http://www.w3.org/2000/svg" width="400" height="400"><rect width="400" height="400" fill="red"/></svg>"""));

    // Each drawing waits for the other: they meet only if the second is asked for while the first is being drawn.
    [Fact]
    public void The_pictures_that_are_asked_for_together_are_drawn_side_by_side_and_in_place_when_their_page_is_read()
    {
        using var meeting = new Barrier(2);
        var atlas = Atlas.ForScreen;
        // The barrier is part of the key, which sets these two apart from other pictures in the
        // shared atlas.
        TextureRegion Paint(int key, SKColor color) => atlas.Add(new(meeting, key, 0), new(4, 4), canvas =>
        {
            if (!meeting.SignalAndWait(s_Patience)) throw new TimeoutException("The other picture was not drawn meanwhile.");
            canvas.Clear(color);
        });

        var (red, blue) = (Paint(1, SKColors.Red), Paint(2, SKColors.Blue));

        Assert.Equal((Color.Red, Color.Blue), (Middle(red), Middle(blue)));
    }

    [Fact]
    public void A_hidden_graphic_painted_ahead_shows_its_picture_without_painting_it_again()
    {
        var hidden = Entity.Element("Hidden", new Image { Sprite = m_Large }).Sized(800, 800);
        // Switched off before the canvas is shown, so that no ordinary frame paints it first.
        hidden.Active = false;
        var canvas = Show(hidden);
        Engine.Graphics.Device = new ReadingDevice();
        try
        {
            var before = Atlas.ForScreen.PixelCount;
            canvas.Get<Canvas>().BeginPaintingAhead();
            // Read straight after the call, so the room in the atlas has to be taken before
            // BeginPaintingAhead returns. The same count after drawing then shows that no second
            // picture was added.
            var painted = Atlas.ForScreen.PixelCount;

            hidden.Active = true;
            Step();
            var texture = Assert.IsType<Texture2D>(Assert.Single(Draw(canvas)).Material.MainTexture);

            Assert.True(painted > before, "The hidden picture is painted ahead.");
            Assert.Equal(painted, Atlas.ForScreen.PixelCount);
            Assert.Equal(Color.Red, texture.GetPixel(texture.Width / 2, texture.Height / 2));
        }
        finally
        {
            // The device is static, so it has to go even when an assertion fails, or it would stay
            // set for later tests.
            Engine.Graphics.Device = null;
        }
    }

    private static Color Middle(TextureRegion region)
    {
        var texture = Assert.IsType<Texture2D>(region.Texture);
        // Uv runs from 0 to 1 over the whole texture, so its centre times the texture's size gives
        // the texel in the middle of the picture.
        var middle = region.Uv.Center * new Vector2(texture.Width, texture.Height);
        return texture.GetPixel((int)middle.X, (int)middle.Y);
    }

    /// <summary>Reads what it is sent, as a device does, and draws nothing.</summary>
    private sealed class ReadingDevice : IGraphicsDevice
    {
        public bool SupportsCompute => false;
        public RenderTexture Frame { get; } = new(1, 1);

        public bool Supports(Shader shader) => true;

        public void Send(Texture2D picture) => _ = picture.Pixels;

        public void Clear(RenderTexture target, Color color) { }

        public void Copy(Texture source, RenderTexture destination) { }

        public void Blit(RenderTexture destination, Material material, int pass, ReadOnlySpan<Vector2> taps) { }

        public void DrawTexture(RenderTexture target, Texture texture, in Matrix4x4 placement, Color tint) { }

        public void DrawLine(Vector3 start, Vector3 end, Color color, float duration, bool depthTest) { }

        public void Dispatch(ComputeShader shader, int kernel, int groupsX, int groupsY, int groupsZ) { }

        public void Read(RenderTexture source, Span<Color32> pixels) { }

        public void Read(RenderTexture source, Span<Vector4> values) { }
    }
}
