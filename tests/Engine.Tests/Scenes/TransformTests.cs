/*
 * Checks poses by comparing them with values worked out by hand or reached by a second route. The
 * tests build small entity trees, change one thing and read the world pose back, for plain
 * transforms, rectangles and cameras. The motion test also runs frames, because the pose seen
 * while drawing differs from the one that physics steps leave.
 */
namespace Engine.Tests;

public sealed class TransformTests : EngineTest
{
    /// <summary>
    /// A positive pitch looks down, so 90 degrees about X gives (0, -1, 0). The roll of 45 in the
    /// last row cannot change the forward direction, but it must still come back in the angles.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(30, 270, 45, -0.866f, -0.5f, 0)]
    public void Euler_angles_turn_left_handed_and_read_back(float x, float y, float z, float forwardX, float forwardY, float forwardZ)
    {
        var transform = new Entity("A").Rotated(x, y, z).Transform;

        Near.Equal(new Vector3(forwardX, forwardY, forwardZ), transform.Forward);
        Near.Equal(new Vector3(x, y, z), transform.EulerAngles, 0.05f);
    }

    [Fact]
    public void A_mirrored_parent_mirrors_the_place_and_the_turn_of_its_child()
    {
        var child = new Entity("Child").At(2, 0, 1).Rotated(0, 30, 0);
        // Mirroring X turns the sign of a yaw as well as of the X position: 30 degrees locally
        // reads as -30 in the world.
        Scene.Add(new Entity("Brick") { child }.Scaled(-1, 1, 1));

        Near.Equal(new Vector3(-2, 0, 1), child.Transform.Position);
        Near.Equal(Quaternion.Euler(0, -30, 0), child.Transform.Rotation);
        Near.Equal(new Vector3(-1, 1, 1), child.Transform.WorldScale);

        child.Transform.Rotation = Quaternion.Euler(10, 50, 0);
        Near.Equal(Quaternion.Euler(10, 50, 0), child.Transform.Rotation);
    }

    [Fact]
    public void A_new_parent_leaves_the_world_pose_as_it_was()
    {
        var child = new Entity("Child").At(1, 2, 3).Rotated(10, 20, 30);
        Scene.Add(new Entity("Old") { child }.At(5, 0, 0).Rotated(0, 90, 0).Scaled(2));
        var parent = Scene.Add(new Entity("New").At(0, 7, 0).Rotated(45, 0, 0).Scaled(4));
        // One transformed corner depends on position, rotation and scale together, so comparing it
        // covers the whole pose.
        var corner = child.Transform.TransformPoint(Vector3.One);

        child.Transform.SetParent(parent.Transform);

        Near.Equal(corner, child.Transform.TransformPoint(Vector3.One));
        // The child now hangs under this parent, so the reverse link would close a circle.
        Assert.Throws<ArgumentException>(() => parent.Transform.SetParent(child.Transform));
    }

    [Fact]
    public void A_rectangle_follows_its_parent_through_its_anchors()
    {
        var bar = new RectTransform { AnchorMin = new(0, 1), AnchorMax = new(1, 1), Pivot = new(0.5f, 1), SizeDelta = new(-40, 100) };
        var screen = new RectTransform { SizeDelta = new(1000, 2000) };
        Scene.Add(new("Screen", screen) { new Entity("Bar", bar) });

        screen.SizeDelta = new(500, 800);

        // The anchors span the parent's full width but none of its height: 500 - 40 = 460 wide, 0
        // + 100 high.
        Assert.Equal(new Vector2(460, 100), bar.Size);
        Assert.Equal(new Vector3(0, 400, 0), bar.Position);

        // The anchors lie on the parent's top edge, 400 above its centre, so a height of 350 is
        // stored as 350 - 400 = -50.
        bar.Position = new(30, 350, 0);
        Assert.Equal(new Vector2(30, -50), bar.AnchoredPosition);
    }

    [Theory]
    [InlineData(50)]
    [InlineData(144)]
    public void Motion_made_in_physics_steps_is_drawn_evenly_at_any_display_rate(int framesPerSecond)
    {
        var transform = Spawn(new Runner()).Transform;
        List<float> drawn = [];

        for (var i = 0; i < 40; i++) Runtime.Step(1f / framesPerSecond, () => drawn.Add(transform.Position.Z));

        // The runner moves one unit in each of 60 steps a second, so a frame must show 1.2 units
        // at 50 frames a second and about 0.417 at 144. The first frames are left out.
        for (var i = 5; i < drawn.Count; i++) Near.Equal(60f / framesPerSecond, drawn[i] - drawn[i - 1]);
        // Outside the draw callback the position is that of whole steps again, so it has no
        // fraction.
        Assert.Equal(MathF.Round(transform.Position.Z), transform.Position.Z);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_camera_projects_a_point_to_the_pixel_whose_ray_meets_it(bool orthographic)
    {
        var camera = new Camera { Orthographic = orthographic, Skew = new(0.2f, -0.1f), Viewport = new(0, 0.5f, 1, 0.5f) };
        Scene.Add(new Entity("Camera") { camera }.At(0, 10, -10).Rotated(30, 10, 0));
        var point = new Vector3(2, 1, 4);

        var pixel = camera.WorldToScreen(point).XY;
        var ray = camera.ScreenToRay(pixel);
        var clip = Vector4.Transform(point, camera.ViewMatrix * camera.ProjectionMatrix);

        Near.Equal(point, ray.PointAt(Vector3.Distance(ray.Origin, point)));
        // Dividing by W gives -1 to 1 across the viewport, so half the pixel size scales it from
        // the centre.
        Near.Equal(pixel, camera.PixelRect.Center + new Vector2(clip.X, clip.Y) / clip.W * camera.PixelRect.Size / 2, 0.01f);
    }

    private sealed class Runner : Component
    {
        protected override void OnFixedUpdate() => Transform.Position += Vector3.Forward;
    }
}
