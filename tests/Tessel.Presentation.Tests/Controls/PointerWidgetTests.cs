/*
 * Drives the on-screen widgets with a pointer and checks where they end up: two joysticks, the
 * line drawer and the following hand. Each test creates its widget, presses on or off the base
 * scene's button and compares positions in screen pixels, canvas units or world units. The
 * distinction matters when changing a number, since one drag has a different size in each.
 */
using Engine.UI;
using Tessel.Controls;
using Tessel.Widgets;

namespace Tessel.Presentation.Tests.Controls;

// At 540 x 960, a pixel is two of the canvas's units.
public sealed class PointerWidgetTests : ControlsTest
{
    [Theory]
    [InlineData(40, false, 0.5f, 100)]
    [InlineData(200, false, 1, 100)]
    [InlineData(200, true, 1, 220)]
    public void The_movable_joystick_follows_to_its_rim_and_beyond_may_be_dragged_along(float pixels, bool follows, float strength, float baseX)
    {
        var joystick = JoystickTemplates.Movable.Instantiate(MainUi.Transform);
        joystick.m_MoveJoystickWhenOutsideCircle = follows;
        var reported = Vector2.Zero;
        joystick.OnJoystickMove += direction => reported = direction;
        Step();

        Press(OffButton);
        MoveTo(OffButton + new Vector2(pixels, 0));
        // The rim is 80 pixels from the centre: 40 gives a strength of 0.5 and 200 is capped at 1.
        // When the base follows, it trails the finger by that radius: 100 + 200 - 80 = 220.
        Near.Equal(new Vector2(strength, 0), reported);
        Near.Equal(new Vector2(baseX, OffButton.Y), joystick.m_Joystick.Position.XY);

        Release();
        Assert.Equal((Vector2.Zero, Vector2.Zero), (joystick.NormalizedDirection, joystick.m_Joystick.AnchoredPosition));
    }

    [Fact]
    public void The_stretchable_joystick_reaches_from_the_press_to_the_finger_and_shrinks_away()
    {
        var joystick = JoystickTemplates.Stretchable.Instantiate(MainUi.Transform);
        var drop = joystick.m_Joystick;

        Press(OffButton);
        MoveTo(OffButton + new Vector2(100, 0));
        Near.Equal(Vector3.Right, joystick.NormalizedDirection3D);
        // The drop stretches along its own y axis. The centre of its round tail, half a width in,
        // stays on the press, and the distance between both end centres is the drag: 100 pixels,
        // or 200 units.
        Near.Equal(OffButton, drop.TransformPoint(new(0, drop.Size.X / 2, 0)).XY);
        Near.Equal(200, drop.Size.Y - drop.Size.X);

        Release();
        Assert.Equal(Vector2.Zero, joystick.NormalizedDirection);
        // The direction is zero at once, but the image stays visible until the shrinking ends,
        // about a third of a second later.
        Near.Equal(0.33, RunUntil(() => !drop.Entity.Get<Image>().Enabled), 0.05);
    }

    [Fact]
    public void A_line_grows_in_steps_inside_its_region_and_its_collider_follows()
    {
        // A half height of 4.8 over 960 pixels makes one world unit 100 pixels, with the button at
        // x = 0.
        var camera = Spawn(new Camera { Orthographic = true, OrthographicSize = 4.8f });
        var drawer = Spawn(new DrawLine.DrawLine
        {
            m_LineBlueprint = new(() => new("Line") { new LineRenderer(), new EdgeCollider2D() }),
            m_Camera = camera,
            m_ScreenRegion = MainUi.Transform.Children[0].Entity.RectTransform,
            m_Use2DCollider = true,
            m_EraseOnNewDraw = true,
            m_StandaloneControls = false,
        });
        drawer.StartControls();
        Click(OffButton);
        Assert.Null(drawer.GetCurrentLine());

        Click(OnButton);
        Press(OnButton);
        foreach (var x in new[] { 5, 20, 200, 40 }) MoveTo(OnButton + new Vector2(x, 0));

        Assert.Single(drawer.Transform.Children);
        // The press gives the start point twice. The move to 5 pixels is too short a step and the
        // one to 200 leaves the region, so only 0.2 and 0.4 are added.
        Assert.Equal([0, 0, 0.2, 0.4], drawer.GetCurrentLine()!.Get<EdgeCollider2D>().Points.Select(point => System.Math.Round(point.X, 3)));
    }

    [Fact]
    public void A_receiver_that_fails_is_logged_and_costs_the_others_nothing()
    {
        var drawer = Spawn(new DrawLine.DrawLine { m_LineBlueprint = new(() => new("Line") { new LineRenderer() }), m_StandaloneControls = false });
        drawer.StartControls();
        // Registered after the drawer, which has no camera and fails on the press, so these
        // controls must still be served after that failure.
        Listen();

        Click(OffButton);

        Assert.Equal("press tap release", TakeHeard());
        Assert.Equal(drawer, ExpectError("no camera to draw lines for").Context);
    }

    [Fact]
    public void The_hand_follows_on_its_free_axis_and_a_new_press_cancels_its_hiding()
    {
        var hand = FollowingHandUI.Template.Instantiate();
        hand.m_FreezeXPosition = true;
        Step();
        Click(OnButton);
        Assert.False(hand.m_HandImage.Enabled);

        Click(OffButton);
        Press(OffButton);
        MoveTo(OffButton + new Vector2(50, 60));
        // Long enough for the hiding begun by the earlier click to have run out if the new press
        // had not cancelled it.
        RunFor(0.5);
        Assert.True(hand.m_HandImage.Enabled);
        Near.Equal(OffButton + new Vector2(0, 60), hand.m_HandParentTransform.Position.XY);

        Release();
        RunFor(0.25);
        FollowingHandUI.ActiveFollowingHand(false);
        Press(OffButton);
        Assert.False(hand.m_HandImage.Enabled);
    }
}
