using Engine.UI;
using Tessel.Controls;

namespace Tessel.Presentation.Tests.Controls;

public sealed class RecordingTests : ControlsTest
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
        Assert.Equal(5, File.ReadAllLines(Directory.GetFiles(Options.DataFolder, "ControlSequence_global_run_*.csv").Single()).Length);

        ClickOn(Recorder.m_StartPlaybackButton);
        RunUntil(() => Recorder.m_StartPlaybackButton.Entity.Active);

        Assert.Equal(live, TakeHeard());
    }

    [Fact]
    public void A_playback_that_is_stopped_during_a_press_lets_go_without_clicking()
    {
        var button = MainUi.FindInChildren<Button>()!;
        var press = new InputData(0, 0, OnButton, InputRecorderController.InputEvent.Pressed, OnUI: true);
        var release = new InputData(5, 0, OnButton, InputRecorderController.InputEvent.Released);
        RecordedInputPlaybackController.StartSession(new([press, release]));
        Step();
        Assert.True(button.IsPressed);

        RecordedInputPlaybackController.StopSession();
        Step();

        Assert.Equal((false, ""), (button.IsPressed, TakeHeard()));
    }

    [Fact]
    public void A_line_has_the_stored_form() => Assert.Equal(
        "1.25;0;540;960.5;2;0;0;False",
        InputRecorderController.Serialize(new(1.25f, 0, new(540, 960.5f), InputRecorderController.InputEvent.Pressed)));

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

    [Theory]
    [InlineData("0.5;0;1;2;2;0;0;False\n0.6;0")]
    [InlineData("0.5;0;1")]
    [InlineData("soon;0;1;2;2;0;0;False")]
    public void A_malformed_recording_is_reported_and_can_be_deleted(string content)
    {
        File.WriteAllText(InputRecorderController.GetCSVFilePathFromID("global_bad_1"), content);
        ShowRecorder();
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
        Assert.True(recorder.StartRecording("next"));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void Four_corners_in_quick_succession_bring_the_screen_back(double pauseBeforeLast, bool opens)
    {
        ShowRecorder();
        ClickOn(Recorder.m_CloseButton);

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
        ShowRecorder();
        ClickOn(Recorder.m_StartRecordingButton);
        Recorder.m_RecordNameInput.Text = name;
        ClickOn(Recorder.m_RecordGoButton);
        play();
        ClickOn(Recorder.m_StopButton);
    }
}
