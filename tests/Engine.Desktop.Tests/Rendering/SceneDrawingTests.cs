/*
 * Checks how whole scenes are drawn: batching and culling, blending order, several cameras, fog,
 * shadows, smoothing and debug lines. A test sets up a small scene, draws it and compares pixels,
 * or reads Desktop.Stats for the work of the latest frame. Several change one setting and draw
 * again, so their steps build on each other and must stay in order. The last test demands that
 * drawing an unchanged scene allocates nothing.
 */
using Engine.UI;

namespace Engine.Desktop.Tests;

public sealed class SceneDrawingTests : WindowTest
{
    private static Vector2 Middle => Screen.Size / 2;

    [Fact]
    public void Equal_things_share_a_call_and_unseen_ones_cost_nothing()
    {
        var camera = Stage.FlatCamera(Color.Black);
        camera.CullingMask = Layers.Mask(Layers.DEFAULT);
        Spawn(new Sun { ShadowStrength = 0 });
        Stage.Pebble();
        Step();
        var bare = Desktop.Stats;
        // Even blocks are red and odd ones green, so y = 0 is the fifth, red, and y = 1 the sixth,
        // green. They differ in colour and place and must still share one call.
        for (var i = 0; i < 8; i++) Stage.Block(i % 2 == 0 ? Color.Red : Color.Green, new(0, i - 4, i), new(0.5f));
        Stage.Block(Color.Blue, new(50, 0, 0), Vector3.One);
        // Large and in the middle, it would hide the others if the culling mask let it through.
        // The block before it is in the right layer but far out of view.
        Stage.Block(Color.Blue, default, new(4)).Entity.Layer = Layers.UI;

        var picture = Draw();

        Assert.Equal((bare.DrawCalls + 1, bare.Triangles + 8 * Primitives.Cube.TriangleCount), (Desktop.Stats.DrawCalls, Desktop.Stats.Triangles));
        Assert.True(picture.At(camera.PixelOf(new(0, 0, 0))) is { R: > 0.5f, G: 0, B: 0 });
        Assert.True(picture.At(camera.PixelOf(new(0, 1, 0))) is { R: 0, G: > 0.5f, B: 0 });
    }

    [Theory]
    [InlineData(-1, 1, 1)]
    [InlineData(1, -1, 1)]
    [InlineData(1, 1, -1)]
    [InlineData(-1, -1, 3)]
    public void A_mirrored_or_stretched_block_is_lit_like_a_plain_one(float x, float y, float z)
    {
        var camera = Stage.FlatCamera(Color.Black);
        Stage.Block(Color.White, new(0, 3, 0), Vector3.One);
        Stage.Block(Color.White, new(0, -3, 0), new(x, y, z));
        // The card lies in the middle of the block, behind its front face. An odd number of
        // negative scales reverses the winding of the triangles, and if the front were then
        // culled, the red would show.
        Stage.Card(Color.Red, new(0, -3, 0));

        var picture = Draw();

        Shows(picture.At(camera.PixelOf(new(0, 3, 0))), picture, camera.PixelOf(new(0, -3, 0)));
    }

    [Fact]
    public void Blended_things_go_by_sorting_order_and_then_from_far_to_near()
    {
        Stage.FlatCamera(Color.Black);
        Stage.Card(Color.Red.WithAlpha(0.5f), new(0, 0, 1));
        var far = Stage.Card(Color.Blue, new(0, 0, 2));
        // The blue card is farther and goes first; half of the red over it gives (0.5, 0, 0.5).
        Shows(new(0.5f, 0, 0.5f), Draw(), Middle);

        far.SortingOrder = 1;
        // The higher sorting order outweighs the distance: blue now goes last and covers the
        // nearer red.
        Shows(Color.Blue, Draw(), Middle);

        far.Material = new(new Shader("@pass\n@blend add\n@depth test\n@fragment\nvoid main() { o_Color = vec4(0, 0, 1, 1); }"));
        // Still drawn last, it now adds its blue to the half red that is there and replaces
        // nothing.
        Shows(new(0.5f, 0, 1), Draw(), Middle);
    }

    [Fact]
    public void Cameras_draw_in_their_order_and_within_their_viewports()
    {
        var inset = Stage.FlatCamera(Color.Green);
        (inset.DrawOrder, inset.Viewport) = (1, new(0.5f, 0.5f, 0.5f, 0.5f));
        // Made second but with the lower draw order, this camera has to go first, or its red would
        // wipe out the inset. Its mask of 0 leaves only the background.
        Stage.FlatCamera(Color.Red).CullingMask = 0;
        Stage.Card(Color.Blue);

        var picture = Draw();
        Shows(Color.Red, picture, Middle - Vector2.One);
        Shows(Color.Green, picture, Middle + Vector2.One);
        Shows(Color.Blue, picture, Middle * 1.5f);

        // The inset no longer clears its quarter, so the red of the first camera stays behind the
        // blue card.
        inset.Background = CameraBackground.Keep;
        picture = Draw();
        Shows(Color.Red, picture, Middle + Vector2.One);
        Shows(Color.Blue, picture, Middle * 1.5f);
    }

    [Fact]
    public void A_camera_with_a_clear_background_makes_a_texture_that_can_be_laid_over_something_else()
    {
        Stage.FlatCamera(Color.Blue).CullingMask = 0;
        var target = Stage.FlatCamera(Color.White.WithAlpha(0)).Target = new(64, 64);
        Stage.Card(Color.Red.WithAlpha(0.5f));
        Scene.Add(Entity.Element("Screen", new Canvas()).With(Entity.Element("View", new RawImage { Texture = target }).Stretched()));

        var picture = Draw();

        // The texture holds premultiplied (0.5, 0, 0, 0.5), which over blue gives (0.5, 0, 0.5).
        // The white of the clear background has no alpha and must leave no trace, as the point at
        // (20, 20) shows.
        Shows(new(0.5f, 0, 0.5f), picture, Middle);
        Shows(Color.Blue, picture, new(20, 20));
    }

    [Fact]
    public void What_goes_into_the_fog_has_become_sky_before_it_is_dropped()
    {
        Stage.Camera(new(0, 10, 0), new(0, 0, 60));
        Spawn(new Atmosphere { FogStart = 20, FogEnd = 100 });
        var sky = Draw();

        var block = Stage.Block(Color.Red, new(0, 0, 99), new(30, 60, 1));
        var (faded, triangles) = (Draw(), Desktop.Stats.Triangles);
        // The front of the block is at 98.5, just short of the fog's end, so it must already match
        // the sky at each height.
        for (var y = 300; y < 900; y += 50) Shows(sky.At(new(270, y)), faded, new(270, y));

        block.Transform.Position = new(0, 0, 101);
        Step();
        // At 101 the front is at 100.5, past the end of the fog, and the block is no longer drawn
        // at all.
        Assert.True(Desktop.Stats.Triangles < triangles);

        block.OwnMaterial().ReceivesFog = false;
        // Without fog the same block must not be dropped: its pure red, with no blue in it, is
        // back in the middle.
        Assert.Equal(0, Draw().At(Middle).B);
    }

    [Fact]
    public void Something_out_of_view_casts_a_shadow_into_it_unless_either_side_declines()
    {
        var spot = Stage.Camera(new(0, 10, -15), Vector3.Zero).PixelOf(Vector3.Zero);
        Scene.Add(new Entity("Sun") { new Sun() }.Rotated(45, 90, 0));
        // The light falls towards +x at 45 degrees, so a cloud at (-20, 20, 0) throws its shadow
        // on the origin, the spot that is measured.
        var (ground, cloud) = (Stage.Ground(), Stage.Block(Color.White, new(-20, 20, 0), new(3)));
        Assert.True(Draw().At(spot).R < 0.7f);

        cloud.CastsShadows = false;
        Assert.True(Draw().At(spot).R > 0.9f);

        (cloud.CastsShadows, ground.OwnMaterial().ReceivesShadows) = (true, false);
        Assert.True(Draw().At(spot).R > 0.9f);
    }

    [Fact]
    public void The_edge_of_a_shadow_stands_still_while_the_camera_drives()
    {
        var camera = Stage.Camera(new(0, 20, 0), new(0, 0, 0.001f));
        (camera.Orthographic, camera.Transform.Rotation) = (true, Quaternion.Euler(90, 0, 0));
        Stage.Ground();
        Stage.Block(Color.White, new(-5, 6, -3), new(2)).Transform.Rotate(new(20, 30, 0));
        var first = Draw();
        // Makes sure that there is something dark in the picture; an evenly lit ground would pass
        // the comparison below whatever the shadows did.
        Assert.Contains(first.Pixels.ToArray(), pixel => pixel.R < 180);

        // An even number, since edges are smoothed in squares of two by two.
        const int PIXELS = 6;
        // The picture is 2 * OrthographicSize units high, so this moves the camera by exactly six
        // pixels. With the camera looking down, forward is up on the screen.
        camera.Transform.Position += Vector3.Forward * (PIXELS * 2 * camera.OrthographicSize / Screen.Height);
        var second = Draw();

        for (var y = 200; y < 760; y++)
        {
            // What was at y + 6 is now at y. An edge that crept along with the camera would differ
            // in some of these pixels.
            for (var x = 0; x < Screen.Width; x++) Shows(first.GetPixel(x, y + PIXELS), second, new(x, y));
        }
    }

    [Fact]
    public void Slanted_edges_are_smoothed()
    {
        Stage.FlatCamera(Color.Black);
        Stage.Block(Color.White, default, new(3)).Transform.Rotate(new(0, 0, 10));

        var picture = Draw();

        var face = picture.At(Middle).R * 255;
        // Pixels between a fifth and four fifths of the face's brightness can only come from
        // smoothed edges, since the background is black. The lower bound demands them along the
        // sides, the upper one keeps the whole from being blurred.
        Assert.InRange(picture.Pixels.ToArray().Count(pixel => pixel.R > face * 0.2f && pixel.R < face * 0.8f), 300, 3000);
    }

    [Fact]
    public void A_debug_line_shows_for_its_time_and_through_things_only_if_asked()
    {
        var camera = Stage.FlatCamera(Color.Black);
        Stage.Block(Color.Black, default, new(4));
        Graphics.DrawLine(new(-1, 1.005f, 5), new(1, 1.005f, 5), duration: 1);
        // Both lines are at z = 5, behind the block, which ends at z = 2. Only this one ignores
        // depth, so only it shows, and it is gone after its 0.1 seconds.
        Graphics.DrawLine(new(-1, 0.005f, 5), new(1, 0.005f, 5), duration: 0.1f, depthTest: false);
        Step();

        var picture = Draw();
        Shows(Color.Black, picture, camera.PixelOf(new(0, 1.005f, 0)));
        Assert.True(picture.At(Middle).R > 0.4f);

        RunFor(0.1);
        Shows(Color.Black, Draw(), Middle);
    }

    [Fact]
    public void Drawing_an_unchanged_scene_allocates_nothing()
    {
        Stage.Camera(new(0, 10, -15), Vector3.Zero);
        var inset = Stage.FlatCamera(Color.Clear);
        (inset.DrawOrder, inset.Viewport) = (1, new(0, 0, 0.3f, 0.3f));
        Stage.Ground();
        // The x scale alternates between -1 and 1, so mirrored and plain blocks both take part.
        for (var i = 0; i < 20; i++) Stage.Block(Color.Red, new(0, 1, i * 2), new(i % 2 * 2 - 1, 1, 1));
        for (var i = 0; i < 20; i++) Stage.Card(Color.Blue, new(2, 1, i));
        Scene.Add(Entity.Element("Screen", new Canvas()).With(Entity.Element("Text", new Label { Text = "Still" }).Stretched()));

        Assert.Equal(0, AllocatedBy(() => Step(10)));
    }
}
