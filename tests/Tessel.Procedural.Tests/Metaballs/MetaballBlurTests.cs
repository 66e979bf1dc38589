/*
 * Draws two spheres through the blur effect and reads single pixels to see whether they have
 * merged. The orthographic camera shows 128 units over 128 pixels, so gaps and radii are the same
 * in both. The remaining tests cover the material that the effects share and the way an effect
 * turns itself off when its shader cannot be used.
 */
namespace Tessel.Metaballs.Tests;

public class MetaballBlurTests() : WindowTest(options => options with { ScreenSize = new(256, 128) })
{
    private const float RADIUS = 32;

    private static readonly Color s_Goo = new(0, 0.5f, 1);
    private static readonly Vector2 s_Middle = new(128, 64);

    [Theory]
    [InlineData(4, true)]
    [InlineData(40, false)]
    public void Near_blobs_merge_at_full_colour_and_far_ones_stay_apart(float gap, bool merged)
    {
        var blur = Blobs(gap, new() { Enabled = false });
        // With the effect off even the near blobs leave the middle black, so goo found there later
        // can only come from the blur.
        Shows(Color.Black, Draw(), s_Middle);

        blur.Enabled = true;
        var picture = Draw();

        Shows(merged ? s_Goo : Color.Black, picture, s_Middle);
        // Straight above a blob's centre, 6 pixels inside its edge, the colour must be full, and
        // 12 pixels outside it there must be none.
        Shows(s_Goo, picture, s_Middle + new Vector2(gap / 2 + RADIUS, RADIUS - 6));
        Shows(Color.Black, picture, s_Middle + new Vector2(gap / 2 + RADIUS, RADIUS + 12));
    }

    [Fact]
    public void Without_iterations_the_picture_is_only_coarser()
    {
        Blobs(16, new() { iterations = 0 });

        Shows(Color.Black, Draw(), s_Middle);
        Shows(s_Goo, Draw(), s_Middle + new Vector2(20, 0));
    }

    [Fact]
    public void Disabling_one_effect_drops_the_shared_material_and_the_other_goes_on()
    {
        MetaballBlur blur = Blobs(4, new()), other = Spawn(new MetaballBlur());
        var shared = other.material;
        Assert.Same(shared, blur.material);

        other.Enabled = false;

        // The drawing comes before the last check, so the remaining effect has had to go on with a
        // material of its own.
        Shows(s_Goo, Draw(), s_Middle);
        Assert.NotSame(shared, blur.material);
    }

    [Fact]
    public void An_effect_whose_shader_is_missing_or_unsupported_disables_itself()
    {
        var missing = Spawn(new MetaballBlur { blurShader = null });
        var broken = Spawn(new MetaballBlur { blurShader = new("@pass\n@fragment\n?") });

        Step();

        Assert.Equal((false, false), (missing.Enabled, broken.Enabled));
        ExpectError("does not compile");
    }

    // One unit is one pixel.
    private static MetaballBlur Blobs(float gap, MetaballBlur blur)
    {
        Scene.Add(new Entity("Camera") { new Camera { Orthographic = true, OrthographicSize = 64, Background = CameraBackground.Color }, blur });
        foreach (var side in new[] { -1, 1 })
        {
            // The sphere has a diameter of 1, so the scale is twice the radius. Each centre stands
            // half the gap plus a radius from the middle.
            Scene.Add(new Entity("Blob") { new MeshRenderer(Primitives.Sphere, Material.Unlit(s_Goo)) }
                .At(side * (RADIUS + gap / 2), 0, 100).Scaled(2 * RADIUS));
        }

        return blur;
    }
}
