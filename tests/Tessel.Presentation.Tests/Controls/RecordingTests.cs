/*
 * Records input through the recorder's own screen, replays it and checks the files that lie
 * between. Record clicks through that screen as a user would, so the recorder's buttons are part
 * of each run. A recording is stored as one file per sequence ID with one event per line, and the
 * tests also plant broken files or block the path to see that errors are reported and the screen
 * remains usable. The base class's log lets a replay be compared with the live run.
 */
using Engine.UI;
using Tessel.Controls;

namespace Tessel.Presentation.Tests.Controls;

public sealed class RecordingTests() : ControlsTest(options => options with { Clock = new FrameClock() })
{
    private static InputRecorderCanvas Recorder => Scene.Find<InputRecorderCanvas>()!;

    [Fact]
    public void A_recording_replays_to_the_same_events_and_clicks_without_those_on_the_recorder()
    {
        Listen();
        Record("run", () =>
        {
            Drag(OffButton, 130);
            RunFor(1);
            Click(OnButton);
        });
        var live = TakeHeard();
        Assert.Equal("press move130 swipe130 release click", live);
        Assert.Equal("00:02", Recorder.m_DurationText.Text);

        // The release of the click that started the recording comes first; the click that stopped it is left out.
        var lines = File.ReadAllLines(Directory.GetFiles(Options.DataFolder, "ControlSequence_global_run_*.csv").Single());
        // The fifth field is the kind of event: 1 moved, 2 pressed, 3 released. After the leading
        // release come the drag (2, 1, 3) and the click (2, 3).
        Assert.Equal(["3", "2", "1", "3", "2", "3"], lines.Select(line => line.Split(';')[4]));

        ClickOn(Recorder.m_StartPlaybackButton);
        // The playback button is hidden while a sequence plays, so its return marks the end.
        RunUntil(() => Recorder.m_StartPlaybackButton.Entity.Active);

        Assert.Equal(live, TakeHeard());
    }

    [Fact]
    public void A_playback_that_is_stopped_during_presses_lets_go_of_every_finger_without_clicking()
    {
        Listen();
        var button = MainUi.FindInChildren<Button>()!;
        // Finger 0 holds the button and finger 1 the game area. Their releases at 5 s keep the
        // session open, so the stop at about 1 s comes while both are down.
        RecordedInputPlaybackController.StartSession(new(
        [
            new(0, 0, OnButton, InputRecorderController.InputEvent.Pressed, OnUI: true),
            new(0, 1, OffButton, InputRecorderController.InputEvent.Pressed),
            new(0.5f, 1, OffButton + new Vector2(40, 0), InputRecorderController.InputEvent.Moved, new(40, 0)),
            new(5, 0, OnButton, InputRecorderController.InputEvent.Released),
            new(5, 1, OffButton, InputRecorderController.InputEvent.Released),
        ]));
        RunFor(1);
        Assert.Equal((true, "press move40"), (button.IsPressed, TakeHeard()));

        RecordedInputPlaybackController.StopSession();
        Step();
        // The button is let go without a click, yet the game controls do get their release;
        // otherwise they would go on following a finger that is gone.
        Assert.Equal((false, "release"), (button.IsPressed, TakeHeard()));

        // The finger that the controls followed is free again, so a live press is theirs.
        Click(OffButton);
        Assert.Equal("press tap release", TakeHeard());
    }

    [Fact]
    public void Two_recordings_made_under_one_name_in_the_same_second_are_both_kept()
    {
        Record("run", () => Click(OffButton));
        Record("run", () => Drag(OffButton, 130));

        var ids = InputRecorderController.ListAllSequences();
        Assert.Equal(2, ids.Distinct().Count());
        // The line counts show that neither file replaced the other: release, press, release for
        // the click, and one move more for the drag.
        Assert.Equal([3, 4], ids.Select(id => File.ReadAllLines(InputRecorderController.GetCSVFilePathFromID(id)).Length));
        Assert.Equal(ids[1], Recorder.m_SequenceNameText.Text);
    }

    [Fact]
    public void A_recording_that_could_not_be_written_is_not_listed()
    {
        Record("kept", () => Click(OffButton));
        var kept = Recorder.m_SequenceNameText.Text;
        // A folder at the path the recording will want makes its write fail. The ID contains the
        // time to the second, so it must be built within the same second as the recording's own.
        Directory.CreateDirectory(InputRecorderController.GetCSVFilePathFromID($"global_lost_{Time.LocalNow:yyMMdd-HHmmss}"));

        Record("lost", () => Click(OffButton));

        ExpectError("Could not write global_lost_");
        Assert.Equal([kept], InputRecorderController.ListAllSequences());
        Assert.Equal(kept, Recorder.m_SequenceNameText.Text);
        ClickOn(Recorder.m_NextButton);
        // The failed sequence is not among those to step through, so going on from the only one
        // leads back to it.
        Assert.Equal(kept, Recorder.m_SequenceNameText.Text);
    }

    // The fields are time, finger, x, y, kind, the two parts of the delta and the UI flag, with a
    // decimal point whatever the system's language. Existing recordings depend on this order.
    [Fact]
    public void A_line_has_the_stored_form() => Assert.Equal(
        "1.25;0;540;960.5;2;0;0;False",
        InputRecorderController.Serialize(new(1.25f, 0, new(540, 960.5f), InputRecorderController.InputEvent.Pressed)));

    // Separators, dots, colons, spaces and null characters are dropped: "boss/1" becomes "boss1".
    // If nothing is left, the filter becomes "global" and the name "noname".
    [Theory]
    [InlineData("", "my run", "global_myrun_")]
    [InlineData("../..", "/../../x:\0", "global_x_")]
    [InlineData("boss/1", "..", "boss1_noname_")]
    public void Typed_names_stay_inside_the_data_folder(string filter, string name, string idStart)
    {
        InputRecorderCanvas.SequenceFilter = filter;

        Record(name, () => Click(OffButton));

        Assert.StartsWith(idStart, Assert.Single(InputRecorderController.ListAllSequences(InputRecorderCanvas.SequenceFilter)));
    }

    // An empty fault matches any message, so those rows only require that an error is logged.
    // Events are counted from 1, so a bad second line is event 2.
    [Theory]
    [InlineData("0.5;0;1;2;2;0;0;False\n0.6;0", "")]
    [InlineData("0.5;0;1", "")]
    [InlineData("soon;0;1;2;2;0;0;False", "")]
    [InlineData("0.5;0;1;2;2;0;0;False\nNaN;0;1;2;3;0;0;False", "event 2 is at NaN s")]
    [InlineData("1e30;0;1;2;2;0;0;False", "event 1 is at 1e30 s")]
    [InlineData("-1;0;1;2;2;0;0;False", "event 1 is at -1 s")]
    [InlineData("0.5;0;1;2;7;0;0;False", "unknown kind 7")]
    [InlineData("0.5;0;1;2;1;Infinity;0;False", "no number")]
    public void A_malformed_recording_is_reported_and_can_be_deleted(string content, string fault)
    {
        File.WriteAllText(InputRecorderController.GetCSVFilePathFromID("global_bad_1"), content);
        // The file has to exist before this, because showing the screen reads the sequence and
        // logs the first error.
        ShowRecorder();
        Assert.Contains(fault, ExpectError("Could not read global_bad_1").Message);

        // Nothing of it is played, and the screen goes on working.
        Assert.Equal("00:00", Recorder.m_DurationText.Text);
        ClickOn(Recorder.m_StartPlaybackButton);
        Step();
        Assert.True(Recorder.m_StartPlaybackButton.Entity.Active);
        // Pressing play reads the file again, so the same error is logged a second time.
        ExpectError("Could not read global_bad_1");
        ClickOn(Recorder.m_DeleteButton);

        Assert.Equal("No active sequence", Recorder.m_SequenceNameText.Text);
        Assert.Empty(InputRecorderController.ListAllSequences());
    }

    [Fact]
    public void A_failed_write_is_reported()
    {
        Directory.CreateDirectory(InputRecorderController.GetCSVFilePathFromID("blocked"));
        var recorder = new InputRecorderController();

        recorder.StartRecording("blocked");
        recorder.StopRecording();

        ExpectError("Could not write blocked");
        // The failed write must not leave the recorder in its recording state, or this start would
        // be refused.
        Assert.True(recorder.StartRecording("next"));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void Four_corners_in_quick_succession_bring_the_screen_back(double pauseBeforeLast, bool opens)
    {
        ShowRecorder();
        ClickOn(Recorder.m_CloseButton);

        // Each click is 5 pixels inside a corner of the 540 x 960 screen. A pause of 1 s before
        // the fourth still counts as quick, one of 2 s does not.
        foreach (var corner in new Vector2[] { new(5, 5), new(535, 955), new(5, 955) }) Click(corner);
        RunFor(pauseBeforeLast);
        Click(new Vector2(535, 5));

        Assert.Equal(opens, Recorder.Entity.Get<Canvas>().Enabled);
    }

    private void ShowRecorder()
    {
        InputRecorderCanvas.ShowCanvas();
        Step();
    }

    private void Record(string name, Action play)
    {
        // The order matters: the name is entered between the start click and the go click, and
        // recording runs from the go click to the stop click, so only what play does lies in
        // between.
        ShowRecorder();
        ClickOn(Recorder.m_StartRecordingButton);
        Recorder.m_RecordNameInput.Text = name;
        ClickOn(Recorder.m_RecordGoButton);
        play();
        ClickOn(Recorder.m_StopButton);
    }
}
