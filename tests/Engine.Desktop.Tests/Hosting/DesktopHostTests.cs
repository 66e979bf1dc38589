/*
 * Drives the desktop host through its window and checks what the engine makes of it: clicks,
 * drags, keys, focus, a new size and the request to quit. Input and window changes arrive by way
 * of the X server, some time after the call that causes them, so the tests wait with RunUntil for
 * the effect. Where a picture is compared, a Step comes first so that the new state has been
 * drawn.
 */
using Engine.UI;

namespace Engine.Desktop.Tests;

public sealed class DesktopHostTests : WindowTest
{
    [Fact]
    public void A_lit_and_shadowed_scene_with_a_button_answers_a_click_through_the_X_server()
    {
        var camera = Stage.Camera(new(0, 10, -15), Vector3.Zero);
        Scene.Add(new Entity("Sun") { new Sun() }.Rotated(45, 90, 0));
        Stage.Ground();
        var block = Stage.Block(Color.Red, new(-2, 2, 0), new(2, 4, 2));
        var button = Entity.Element("Button", new Image { Color = Color.Blue }, new Button(() => block.Tint = Color.Green))
            .Sized(700, 240)
            .Docked(Anchor.Bottom, 0, 200)
            .With(Entity.Element("Text", new Label { Text = "PAINT", FontSize = 120, Color = Color.Yellow }).Stretched());
        Scene.Add(Entity.Element("Screen", new Canvas()).With(button));
        // The sun shines towards +x and down at 45 degrees, so the block, 4 high with its right
        // side at x = -1, shades the ground as far as x = 3. Thus (1, 0, 0) is in shadow, while
        // (1, 0, -4) lies beside it.
        var (top, sunny, shaded) = (camera.PixelOf(new(-2, 4, 0)), camera.PixelOf(new(1, 0, -4)), camera.PixelOf(new(1, 0, 0)));

        Step();
        var before = Window.Photograph();
        Assert.True(before.At(top) is { R: > 0.9f, G: < 0.1f });
        Assert.True(before.At(sunny).Grayscale > 0.9f);
        Shows(new Atmosphere().SkyLight, before, shaded);
        Shows(Color.Blue, before, new(110, 160));
        Assert.InRange(before.Pixels.Count(Color.Yellow), 1000, 10_000);

        Window.Click(new(270, 160));
        RunUntil(() => block.Tint == Color.Green);
        // The wait ends as soon as the tint has changed; this frame draws it.
        Step();
        Assert.True(Window.Photograph().At(top) is { R: < 0.1f, G: > 0.9f });
    }

    [Fact]
    public void Drags_keys_text_and_the_wheel_reach_the_engine()
    {
        var window = Window;
        window.Press(new(100, 200));
        RunUntil(() => Input.Touches is [{ Phase: TouchPhase.Began, Position: { X: 100, Y: 200 } }]);
        window.MoveMouse(new(150, 260));
        // The mouse acts as a single touch, and its delta is the way from (100, 200) to (150,
        // 260).
        RunUntil(() => Input.Touches is [{ Phase: TouchPhase.Moved, Delta: { X: 50, Y: 60 } }]);
        window.Release();
        RunUntil(() => Input.Touches is [{ Phase: TouchPhase.Ended }]);

        window.ScrollUp();
        RunUntil(() => Input.ScrollDelta > 0);
        window.Hit("Escape");
        RunUntil(() => Input.WasPressed(Key.Escape));
        window.Hit("k");
        RunUntil(() => Input.TypedText == "k");
    }

    [Fact]
    public void Losing_the_focus_pauses_until_it_comes_back()
    {
        Window.Focus();
        Step();
        Window.Unfocus();
        RunUntil(() => Application.IsPaused, limit: 600);
        Window.Focus();
        RunUntil(() => !Application.IsPaused, limit: 600);
    }

    [Fact]
    public void The_picture_follows_the_size_of_the_window()
    {
        Stage.FlatCamera(Color.Red);
        Step();
        Window.Resize(700, 300);
        RunUntil(() => Screen.Size == new Vector2(700, 300));
        Step();

        Shows(Color.Red, Window.Photograph(), new(695, 295));
    }

    [Fact]
    public void A_run_keeps_asking_for_frames_until_the_program_quits()
    {
        Spawn(new Quitter());

        Desktop.Run();

        Assert.Equal(Quitter.FRAMES, Time.FrameCount);
    }

    private sealed class Quitter : Component
    {
        public const int FRAMES = 3;

        protected override void OnUpdate()
        {
            // Were no more frames asked for, this count would never be reached and Run would not
            // return.
            if (Time.FrameCount == FRAMES) Application.Quit();
        }
    }
}
