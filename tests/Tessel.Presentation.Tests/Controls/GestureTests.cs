/*
 * Feeds mouse, finger and gyroscope input to the control manager and checks which game events come
 * out. Most tests start the controls through Listen, act with the base class's helpers and compare
 * the log as text, so the order of events counts as well as their presence. The mouse source is
 * tested apart, with a Receiver that notes the raw notifications it is sent.
 */
using Tessel.Controls;

namespace Tessel.Presentation.Tests.Controls;

public sealed class GestureTests : ControlsTest
{
    // The host reports no density, which counts as 160 dots to the inch: a swipe needs 49 pixels.
    [Theory]
    [InlineData(5, 0.1, false, "press move5 tap release")]
    [InlineData(5, 0.3, false, "press move5 release")]
    [InlineData(12, 0, false, "press move12 release")]
    [InlineData(40, 0, false, "press move40 release")]
    [InlineData(130, 0.1, false, "press move130 swipe130 release")]
    [InlineData(130, 0.3, false, "press move130 release")]
    [InlineData(130, 0.1, true, "press swipe130 move130 release")]
    public void A_stroke_is_a_tap_or_a_swipe_by_its_length_and_time(float pixels, double seconds, bool swipeOnMove, string expected)
    {
        // The 0.25 is the time limit in seconds: 130 pixels in 0.1 s is a swipe, in 0.3 s it is
        // not. With the last argument true the swipe is reported during the move, ahead of the
        // move event, and not again on release.
        Listen().SetSwipeThresholds(0.6f, 0.25f, swipeOnMove);

        Drag(OffButton, pixels, seconds);

        Assert.Equal(expected, TakeHeard());
    }

    [Theory]
    [InlineData(20, 0.1, "tap double tap")]
    [InlineData(35, 0.1, "tap tap tap")]
    [InlineData(20, 0.6, "tap tap tap")]
    public void Of_three_taps_only_the_second_can_be_a_double_tap(float apart, double pause, string expected)
    {
        Listen();

        for (var i = 0; i < 3; i++)
        {
            // The taps alternate between two spots, at offsets 0, apart and 0, so the third is as
            // far from the second as the second was from the first.
            Click(OffButton + new Vector2(i % 2 * apart, 0));
            RunFor(pause);
        }

        // A double tap uses up both of its taps: the third starts a new count although it is near
        // and quick enough.
        Assert.Equal(expected.Split(' '), Heard.Where(name => name is "tap" or "double"));
    }

    [Fact]
    public void The_game_follows_the_first_finger_that_is_not_on_a_button()
    {
        Listen();

        Press(OnButton);
        // Finger 1 goes down first off the button and is followed from x 10 to 17, hence move7.
        // Finger 2 is ignored throughout, and finger 1 is never lifted, so no release is heard.
        foreach (var (finger, x, down) in new[] { (1, 10, true), (2, 300, true), (2, 350, true), (1, 17, true), (2, 350, false) })
        {
            Input.Feed.SetFinger(finger, new(x, 100), down);
            Step();
        }

        Release();
        Assert.Equal("press move7 click", TakeHeard());
    }

    [Fact]
    public void Input_and_the_main_ui_come_back_when_the_last_lock_is_released()
    {
        Listen();
        Manager.SetMainUIObject(MainUi);
        Press(OffButton);

        // Locks are held by name and not counted: A is added twice, yet one release frees it, and
        // B alone keeps everything blocked.
        foreach (var name in new[] { "A", "A", "B" }) Manager.AddLock(name);
        Release();
        Manager.ReleaseLock("A");
        Manager.ReleaseLock("never held");
        Click(OnButton);
        Click(OffButton);
        // The release fell under the lock and is not delivered later; the next press after
        // unlocking still starts a normal tap.
        Assert.Equal("press", TakeHeard());

        Manager.ReleaseLock("B");
        Click(OnButton);
        Click(OffButton);
        Assert.Equal("click press tap release", TakeHeard());
    }

    [Fact]
    public void A_receiver_is_listed_once_and_an_exclusive_one_alone()
    {
        var controls = Listen();
        controls.StartControls();
        Click(OffButton);
        Assert.Equal("press tap release", TakeHeard());

        Manager.SetExclusiveControllable(new Receiver([]));
        // The exclusive receiver has already displaced these controls, so stopping them finds
        // nothing to remove and only warns.
        controls.StopControls();
        Click(OffButton);

        Assert.Empty(Heard);
        Assert.Equal(["Adding an already added controller !", "Removing an unknown controller !"], Warnings);
    }

    [Fact]
    public void The_mouse_source_moves_with_the_left_button_and_holds_the_right_where_it_went_down()
    {
        var mouse = new PCGameController();
        List<string> events = [];
        var receiver = new Receiver(events);
        Input.Feed.MoveMouse(new(10, 0));
        Input.Feed.SetButton(MouseButton.Left, true);
        Input.Feed.SetButton(MouseButton.Right, true);
        Pump();
        Input.Feed.MoveMouse(new(30, 0));
        Pump();
        Pump();

        // The left button reports a move even when the delta is 0, while the right button keeps
        // reporting x = 10, where it was pressed.
        Assert.Equal(["pressed 0", "pressed 1", "moved 20", "held 10", "moved 0", "held 10"], events);

        void Pump()
        {
            Step();
            // The receiver is registered only around this source's own update, because Step also
            // updates the manager, whose input would mix with the events under test.
            Manager.AddControllable(receiver);
            mouse.ManualUpdate();
            Manager.RemoveControllable(receiver);
        }
    }

    [Fact]
    public void The_attitude_is_reported_only_while_the_gyroscope_is_on()
    {
        Relaunch();
        Input.Feed.Gyroscope = new() { Enabled = true, Attitude = Quaternion.Euler(0, 40, 0) };
        List<Quaternion> attitudes = [];
        SimpleGameControls.OnGyro += attitudes.Add;
        Listen();

        Manager.ManualUpdate();
        Manager.EnableGyroscope();
        // No frame is stepped in between, so these are two updates by hand; the one before
        // EnableGyroscope must report nothing, although the device's own flag is already on.
        Manager.ManualUpdate();

        Assert.Equal([Quaternion.Euler(0, 40, 0)], attitudes);
    }

    private sealed class Receiver(List<string> events) : IControllable
    {
        public void NotifyInputPressed(int inputId, Vector2 position, float timeStamp) => events.Add($"pressed {inputId}");

        public void NotifyInputMoved(int inputId, Vector2 position, Vector2 delta, float timeStamp) => events.Add($"moved {delta.X}");

        public void NotifyInputHeld(int inputId, Vector2 position, float timeStamp) => events.Add($"held {position.X}");
    }
}
