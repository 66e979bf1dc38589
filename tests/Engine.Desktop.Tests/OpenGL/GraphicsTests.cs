/*
 * Exercises the drawing calls that work on textures: blits, brushes, copies, compute kernels,
 * image effects and screen captures. Results are read back and compared with values worked out by
 * hand, in half-float targets where they leave the range from 0 to 1. The two-pass shader serves
 * both the blit test and the Swap effect, whose visible result depends on the order of the
 * effects.
 */
namespace Engine.Desktop.Tests;

public sealed class GraphicsTests() : WindowTest(options => options with { ScreenSize = new(200, 200) })
{
    // Pass 0 averages the texture over the taps, whose offsets are in texels. Pass 1 swaps red and
    // blue, multiplies by _Gain and then adds _Wash.
    private const string TWO_PASSES = """
        @color _Wash
        uniform sampler2D _MainTex;

        @pass
        @fragment
        void main()
        {
            o_Color = vec4(0);
            for (int i = 0; i < u_TapCount; i++) o_Color += texture(_MainTex, v_Uv + u_Taps[i] / textureSize(_MainTex, 0)) / u_TapCount;
        }

        @pass
        @fragment
        uniform float _Gain;
        void main() { o_Color = texture(_MainTex, v_Uv).bgra * _Gain + _Wash; }
        """;

    [Fact]
    public void A_blit_runs_the_chosen_pass_with_the_materials_values_or_taps()
    {
        var (source, target) = (new Texture2D(4, 1), new RenderTexture(4, 1, TextureFormat.RgbaHalf));
        source.SetPixel(0, 0, Color.Red);
        var material = new Material(new(TWO_PASSES));
        material.SetFloat("_Gain", -3);
        material.SetColor("_Wash", new(0, 0.25f, 0, 0));

        Graphics.Blit(source, target, material, pass: 1);
        // Red (1, 0, 0, 1) becomes (0, 0, 1, 1) when swapped, (0, 0, -3, -3) with the gain, and
        // the wash adds 0.25 to green.
        Assert.Equal(new(0, 0.25f, -3, -3), Graphics.ReadValues(target)[0]);

        Graphics.BlitMultiTap(source, target, material, new(-2, 0), new(0, 0));
        // Each texel is the mean of itself and the one two to its left, with reads beyond the edge
        // clamped to texel 0. Only texel 0 is red, so texel 0 gets (1 + 1) / 2, texels 1 and 2 get
        // (1 + 0) / 2 and texel 3 gets 0.
        Assert.Equal([1, 0.5f, 0.5f, 0], Graphics.ReadValues(target).Select(value => value.X));
    }

    [Fact]
    public void A_brush_is_tinted_turned_and_blended_and_a_copy_outlives_a_clear()
    {
        var (canvas, copy) = (new RenderTexture(40, 40), new RenderTexture(80, 80));
        // The bar is 30 long and 4 thick about its centre (20, 20), and the turn lays it along the
        // rising diagonal. The copy is twice as large, so its (56, 56) is the canvas's (28, 28),
        // on the bar, and (56, 24) is off it.
        Graphics.DrawTexture(canvas, Texture2D.White, new(5, 18, 30, 4), Color.Green.WithAlpha(0.5f), degrees: 45);
        Graphics.Copy(canvas, copy);
        Graphics.Clear(canvas, Color.Blue);

        var picture = Graphics.ReadPixels(copy);
        Shows(Color.Green.WithAlpha(0.5f), picture, new(56, 56));
        Shows(Color.Clear, picture, new(56, 24));
        Shows(Color.Blue, Graphics.ReadPixels(canvas), new(28, 28));
    }

    [Fact]
    public void Kernels_run_in_turn_on_float_textures_and_a_copy_has_values_of_its_own()
    {
        var original = new ComputeShader("""
            layout(local_size_x = 8, local_size_y = 8) in;
            uniform float Gain;
            uniform vec2 Offset;
            #define CELL ivec2(gl_GlobalInvocationID.xy)

            @kernel Fill
            layout(r16f) uniform writeonly image2D Result;
            void main() { imageStore(Result, CELL, vec4(CELL.x * Gain)); }

            @kernel Shift
            uniform sampler2D Source;
            layout(rgba16f) uniform writeonly image2D Result;
            void main() { imageStore(Result, CELL, vec4(texelFetch(Source, CELL, 0).x + Offset, 0, 1)); }
            """);
        var (first, second) = (new RenderTexture(16, 8, TextureFormat.RHalf), new RenderTexture(16, 8, TextureFormat.RgbaHalf));
        original.SetFloat("Gain", -2);
        var shader = original.Copy();
        // Set after the copy was made, so it must not reach the copy, which keeps -2.
        original.SetFloat("Gain", 7);
        shader.SetVector("Offset", new(1, 100, 0, 0));
        shader.SetTexture(0, "Result", first);
        shader.SetTexture(1, "Source", first);
        shader.SetTexture(1, "Result", second);

        // Two groups of 8 x 8 cover the 16 x 8 texture. Fill has to run first, because Shift reads
        // what it wrote.
        shader.Dispatch(0, 2, 1);
        shader.Dispatch(shader.FindKernel("Shift"), 2, 1);

        Assert.True(Graphics.SupportsCompute);
        // The last texel has x = 15: 15 * -2 = -30, plus the offset (1, 100) gives (-29, 70).
        Assert.Equal(new(-29, 70, 0, 1), Graphics.ReadValues(second)[^1]);
    }

    [Fact]
    public void Enabled_image_effects_rework_the_picture_in_order_and_one_that_fails_is_skipped()
    {
        var camera = Stage.FlatCamera(Color.Red).Entity;
        camera.Add(new Swap(Color.Clear));
        camera.Add(new Broken());
        var second = camera.Add(new Swap(new(0, 0.5f, 0.5f, 0)));
        // The first swap turns red into blue; the second turns it back and adds its wash, giving
        // (1, 0.5, 0.5). In the other order blue would end at 0. The effect between them throws,
        // and the picture passes it by.
        Shows(new(1, 0.5f, 0.5f), Draw(), new(50, 50));
        ExpectError("out of order");

        (second.Enabled, camera.Get<Broken>().Enabled) = (false, false);
        Shows(Color.Blue, Draw(), new(50, 50));
    }

    [Fact]
    public void A_shader_that_does_not_compile_is_reported_once_with_its_line_and_draws_nothing()
    {
        var shader = new Shader("@pass\n@fragment\nvoid main()\n{\n    o_Color = nonsense;\n}");
        Stage.FlatCamera(Color.Red);
        Stage.Card(Color.White).Material = new(shader);
        Step();

        Shows(Color.Red, Draw(), new(100, 100));
        Assert.False(shader.IsSupported);
        Assert.True(Shader.Lit.IsSupported);
        Assert.Contains("0:5(", ExpectError("does not compile").Message);
    }

    [Fact]
    public void A_capture_of_a_region_has_the_screens_pixels_and_nothing_beyond_its_edge()
    {
        Stage.FlatCamera(Color.Red);
        Stage.Card(Color.Blue, new(4, 4, 0));
        Step();
        var region = new Texture2D(100, 100);

        // From (150, 150) only 50 x 50 of the region lie on the 200 x 200 screen. Its (45, 45) is
        // the screen's (195, 195), while (55, 45) would be at x = 205 and stays clear.
        Graphics.CaptureScreen(region, new(150, 150));

        Shows(Color.Red, region, new(5, 5));
        Shows(Color.Blue, region, new(45, 45));
        Shows(Color.Clear, region, new(55, 45));
    }

    private sealed class Swap(Color wash) : Component, IImageEffect
    {
        public void OnRenderImage(RenderTexture source, RenderTexture destination)
        {
            var material = new Material(new(TWO_PASSES));
            material.SetFloat("_Gain", 1);
            material.SetColor("_Wash", wash);
            Graphics.Blit(source, destination, material, pass: 1);
        }
    }

    private sealed class Broken : Component, IImageEffect
    {
        public void OnRenderImage(RenderTexture source, RenderTexture destination) => throw new InvalidOperationException("out of order");
    }
}
