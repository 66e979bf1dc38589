/*
 * Checks how raw mouse and key reports, fed in between frames, become touches and held states.
 * Reports queue up in Input.Feed, and each NextTouches call steps one frame and returns what that
 * frame shows.
 */
namespace Engine.Tests;

public sealed class InputTests : EngineTest
{
    [Fact]
    public void A_drag_reported_within_one_frame_is_dealt_out_phase_by_phase_as_finger_0()
    {
        Input.Feed.MoveMouse(new(10, 10));
        Input.Feed.SetButton(MouseButton.Left, true);
        Input.Feed.MoveMouse(new(20, 10));
        Input.Feed.MoveMouse(new(50, 10));
        Input.Feed.SetButton(MouseButton.Left, false);

        Assert.Equal([new(0, TouchPhase.Began, new(10, 10))], NextTouches());
        // The two moves merge into one, whose delta of 40 is measured from the press at x = 10.
        Assert.Equal([new(0, TouchPhase.Moved, new(50, 10), new(40, 0))], NextTouches());
        Assert.Equal([new(0, TouchPhase.Ended, new(50, 10))], NextTouches());
        Assert.True(Input.WasReleased(MouseButton.Left));
        Assert.Empty(NextTouches());
    }

    [Fact]
    public void Losing_focus_cancels_what_is_held()
    {
        Input.Feed.SetKey(Key.A, true);
        Press(new(5, 5));
        // Stationary, not Began: Press has already stepped the frame in which the touch began.
        Assert.Equal(TouchPhase.Stationary, NextTouches().Single().Phase);

        Runtime.SetPaused(true);

        Assert.Equal(TouchPhase.Canceled, NextTouches().Single().Phase);
        Assert.False(Input.IsHeld(Key.A) || Input.IsHeld(MouseButton.Left));
        // The real release arrives after the cancel and must not end the touch a second time.
        Release();
        Assert.True(Input.Touches.IsEmpty);
    }

    private Touch[] NextTouches()
    {
        Step();
        return [.. Input.Touches];
    }
}
