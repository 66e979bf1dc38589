/*
 * Pushes dye and velocity into a small fluid and reads the resulting fields back as arrays of
 * cells, row by row. Most tests get a fluid with fixed settings from one helper and drive it with
 * another, which runs a step, injects at one point and then updates the fluid by hand. The
 * velocity is read through the colour image, by a shader that shows it in place of the dye. Others
 * go through the pointer controls or look at the sizes of the buffers.
 */
namespace Tessel.NavierStokesFluids.Tests;

public class NSFluidsTests() : WindowTest(options => options with { ScreenSize = new(64, 64) })
{
    private const int SIDE = 32;

    // In place of the dye, this leaves the velocity in the colour image.
    private const string SHOW_VELOCITY = """
        @pass
        @fragment
        uniform sampler2D _VelocityField;
        void main() { o_Color = texture(_VelocityField, v_Uv); }
        """;

    private static readonly Vector2 s_Left = new(-0.25f, 0);

    [Fact]
    public void Projection_lowers_the_divergence_and_keeps_the_flow()
    {
        Vector4[] raw = VelocityAfterAPush(iterations: 0), projected = VelocityAfterAPush(iterations: 20);

        // Without iterations the pressure is not solved, which gives the raw flow to compare with.
        // Projection must cut the worst divergence to a quarter, yet leave at least a quarter of
        // the peak speed, so that simply wiping out the flow does not pass.
        Assert.InRange(Divergence(projected), 0, Divergence(raw) / 4);
        Assert.InRange(projected.Max(velocity => velocity.X), raw.Max(velocity => velocity.X) / 4, raw.Max(velocity => velocity.X));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Dye_flows_across_unless_a_wall_is_in_the_way(bool walled)
    {
        var fluid = Fluid(new() { m_ObstacleTexture = walled ? WallDownTheMiddle() : null });

        Inject(fluid, steps: 40);

        var dye = Graphics.ReadValues(fluid.ColorRT!);
        // The wall covers columns 14 to 17. Dye must have gathered in columns 0 to 13 in both
        // cases, so an empty right half means that it was held back and not that none was
        // injected.
        Assert.InRange(dye.Where((_, i) => i % SIDE < SIDE / 2 - 2).Sum(cell => cell.X), 10, SIDE * SIDE);
        Assert.InRange(dye.Where((_, i) => i % SIDE >= SIDE / 2).Sum(cell => cell.X), walled ? 0 : 10, walled ? 0.01 : SIDE * SIDE);
    }

    [Fact]
    public void A_step_of_no_time_changes_nothing_and_the_fluid_flows_on_afterwards()
    {
        var fluid = Fluid(new());
        Inject(fluid, steps: 3);
        var before = Graphics.ReadValues(fluid.ColorRT!);

        Time.Scale = 0;
        Inject(fluid, steps: 2);
        // The values are compared exactly. Injecting during a step of no time must add nothing
        // either.
        Assert.Equal(before, Graphics.ReadValues(fluid.ColorRT!));

        Time.Scale = 1;
        Inject(fluid, steps: 3);
        // A division by the zero time would leave NaN in the fields, and then this sum would fall
        // outside the range.
        Assert.InRange(Graphics.ReadValues(fluid.ColorRT!).Sum(cell => cell.W), before.Sum(cell => cell.W) + 1, SIDE * SIDE);
    }

    [Fact]
    public void A_press_on_the_surface_shows_as_dye_under_the_pointer_until_a_reset()
    {
        var camera = new Camera { Orthographic = true, OrthographicSize = 2 };
        // Without force the dye stays where it was put, so a single pixel can be checked for it.
        var fluid = new NSFluids { m_Resolution = SIDE, m_Exponent = 20, m_Force = 0 };
        Scene.Add(new Entity("Surface") { new BoxCollider { Size = new(4, 1, 4) } }.At(7, 0, 3));
        // The camera looks straight down and sees 4 by 4 units, just the top of the box, so each
        // pixel of the window hits the surface.
        Scene.Add(new Entity("Camera") { camera, fluid }.At(7, 5, 3).Rotated(90, 0, 0));
        Spawn(new NSFluidsControls { m_NsFluids = fluid, m_Camera = camera });

        // A new window first reports where the real pointer is.
        Step(5);

        Press(new(16, 48));
        Step(10);
        Release();
        Shows(fluid.m_DyeColor, Draw(), new(16, 48));
        Shows(Color.Black, Draw(), new(48, 16));

        fluid.Reset();
        // No step is run after Reset, so it must clear the picture by itself.
        Shows(Color.Black, Draw(), new(16, 48));
    }

    [Fact]
    public void Fields_are_whole_groups_while_the_dye_has_the_size_asked_for()
    {
        var (fluid, material) = (new NSFluids { m_Resolution = 20 }, Material.Unlit(Color.White));
        Scene.Add(new("Surface") { new MeshRenderer(Primitives.Plane, material), fluid });
        Step();

        // Groups are 8 cells wide: 20 cells need 3 of them, which makes the buffers 24 wide, while
        // the dye image keeps its 20.
        Assert.Equal((3, 24, 20), (fluid.ThreadCountX, fluid.AllocateBuffer(2).Width, fluid.ColorRT!.Width));
        Assert.Same(fluid.ColorRT, material.MainTexture);
        Assert.Equal(0, AllocatedBy(fluid.ManualUpdate));
    }

    private static Texture2D WallDownTheMiddle()
    {
        var texture = new Texture2D(SIDE, 1);
        for (var x = 0; x < SIDE; x++) texture.SetPixel(x, 0, x is >= SIDE / 2 - 2 and < SIDE / 2 + 2 ? Color.Black : Color.White);
        return texture;
    }

    // Gives the largest difference between opposite neighbours. The first and last rows and
    // columns are left out, as they lack a neighbour. The result is not divided by the distance,
    // so it serves only for comparing two fields.
    private static float Divergence(Vector4[] field) => Enumerable.Range(SIDE, SIDE * (SIDE - 2)).Where(i => i % SIDE is > 0 and < SIDE - 1)
        .Max(i => MathF.Abs(field[i + 1].X - field[i - 1].X + field[i + SIDE].Y - field[i - SIDE].Y));

    private Vector4[] VelocityAfterAPush(int iterations)
    {
        var fluid = Fluid(new() { m_JacobiIterations = iterations, m_Shader = new(SHOW_VELOCITY) });
        Inject(fluid, steps: 1);
        return Graphics.ReadValues(fluid.ColorRT!);
    }

    // Overwrites resolution, exponent, force and rotation speed, and keeps what else the caller
    // has set. This comes before the spawn, so that the fluid starts with these values.
    private NSFluids Fluid(NSFluids fluid)
    {
        (fluid.m_Resolution, fluid.m_Exponent, fluid.m_Force, fluid.m_RotationSpeed) = (SIDE, 20, 60, 0);
        Spawn(fluid);
        Step();
        return fluid;
    }

    private void Inject(NSFluids fluid, int steps)
    {
        for (var i = 0; i < steps; i++)
        {
            Step();
            fluid.InjectDyeAt(s_Left);
            fluid.ManualUpdate();
        }
    }
}
