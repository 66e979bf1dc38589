/*
 * Draws lines, sprites and particles before a flat camera on black and checks single pixels just
 * inside and just outside the expected outlines. Positions are given in world units on the plane z
 * = 0, and PixelAt turns them into pixels through the camera that the constructor makes. The last
 * test looks at draw calls and allocations instead of the picture.
 */
namespace Engine.Desktop.Tests;

public sealed class EffectRendererTests : WindowTest
{
    private readonly Camera m_Camera;

    public EffectRendererTests() => m_Camera = Stage.FlatCamera(Color.Black);

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void A_line_has_round_ends_and_joins_whichever_way_it_turns(float side)
    {
        // The first point comes twice, so the line also has a segment without length or direction,
        // which must not spoil its end.
        Spawn(new LineRenderer { Width = 1, Color = Color.Red, Points = [new(0, -3, 0), new(0, -3, 0), new(0, 0, 0), new(2 * side, 0, 0)] });

        var picture = Draw();

        Vector2[] inside = [new(0.4f, -2), new(1, 0.4f), new(0, -3.4f), new(2.4f, 0), new(-0.28f, 0.28f)];
        // The line reaches 0.5 from its path. (0.42, -3.42) is 0.59 from the end and (-0.42, 0.42)
        // as far from the corner: square ends or a sharp join would cover them, round ones do not.
        Vector2[] outside = [new(0.6f, -2), new(0.42f, -3.42f), new(2.42f, 0.42f), new(-0.42f, 0.42f), new(1, -1.5f)];
        Assert.All(inside, point => Shows(Color.Red, picture, PixelAt(point.X * side, point.Y)));
        Assert.All(outside, point => Shows(Color.Black, picture, PixelAt(point.X * side, point.Y)));
    }

    [Fact]
    public void A_closed_line_in_its_own_space_joins_its_ends_and_a_single_point_is_a_dot()
    {
        var triangle = new LineRenderer { Width = 0.4f, Loops = true, Space = Space.Self, Points = [new(-1, 0, 0), new(0, 1, 0), new(1, 0, 0)] };
        Scene.Add(new Entity("Triangle") { triangle }.At(0, 1, 0).Scaled(2));
        Spawn(new LineRenderer { Width = 1, Points = [new(0, -2, 0)] });

        var picture = Draw();

        // Scaled by 2 and raised by 1, the closing side runs from (2, 1) to (-2, 1) through this
        // point. Without Loops nothing would be drawn here; (0, 2) is in the hollow of the
        // triangle.
        Shows(Color.White, picture, PixelAt(0, 1));
        Shows(Color.Black, picture, PixelAt(0, 2));
        Shows(Color.White, picture, PixelAt(0.25f, -2.25f));
        Shows(Color.White, picture, PixelAt(-0.25f, -1.75f));
    }

    [Fact]
    public void A_sprite_shows_its_region_tinted_at_a_hundred_units_to_one()
    {
        var texture = new Texture2D(2, 2) { Filter = TextureFilter.Nearest };
        texture.SetPixel(1, 0, Color.White);
        texture.SetPixel(1, 1, Color.Red);
        // The region is the right column of the texture, and 200 x 400 makes it 2 x 4 units. Its
        // lower pixel, white, takes the yellow tint; the upper one stays red, since red times
        // yellow is red.
        Spawn(new SpriteRenderer { Sprite = new(texture, new(1, 0, 1, 2)) { Size = new(200, 400) }, Color = Color.Yellow });

        var picture = Draw();

        Shows(Color.Red, picture, PixelAt(-0.9f, 1.9f));
        Shows(Color.Yellow, picture, PixelAt(0.9f, -1.9f));
        Shows(Color.Black, picture, PixelAt(1.1f, -1.9f));
    }

    [Fact]
    public void Stretched_particles_lie_along_their_motion_and_change_colour_over_life()
    {
        var sparks = new ParticleSystem
        {
            Shape = EmitterShape.Cone(0),
            Speed = 2,
            Size = 0.5f,
            Stretch = 1,
            Sprite = new(Texture2D.White),
            ColorOverLife = new(Color.Red, Color.Blue),
        };
        // The turn makes up into +x, and a cone of no angle has no spread, so the spark flies
        // along the x axis.
        Scene.Add(new Entity("Sparks") { sparks }.At(-1, 0, 0).Rotated(0, 0, -90));
        sparks.Emit(1);
        Step(29);

        var picture = Draw();

        // The spark is halfway from red to blue. With a size of 0.5 it reaches 0.25 to either side
        // of its path, so 0.2 off the axis is covered and 0.4 is not.
        Shows(new(0.5f, 0, 0.5f), picture, PixelAt(1.1f, 0.2f));
        Shows(Color.Black, picture, PixelAt(0, 0.4f));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void All_particles_of_a_system_take_one_call_and_no_new_memory(bool meshes)
    {
        Stage.Pebble();
        Step();
        // Taken from a frame without particles, so that the hundred of the burst must add exactly
        // one call, be they flat or cubes.
        var callsWithout = Desktop.Stats.DrawCalls;
        Spawn(new ParticleSystem { Bursts = [new(100)], Speed = 1, Size = 0.1f, Life = 9, Mesh = meshes ? Primitives.Cube : null });

        Assert.Equal(0, AllocatedBy(() => Step(5)));
        Assert.Equal(callsWithout + 1, Desktop.Stats.DrawCalls);
    }

    private Vector2 PixelAt(float x, float y) => m_Camera.PixelOf(new(x, y, 0));
}
