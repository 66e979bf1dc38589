/*
 * Runs the recorder's screen: it lists the stored sequences, loads the selected one, and starts
 * and stops recording or playback through its own InputRecorderController. Two flags, one for
 * recording and one for playback, hold the state that Stop and the buttons go by. A start sets its
 * flag and ends in OnStarted; Stop clears both, loads the selection again and brings the buttons
 * back. Playback reports its progress and its end through static events. The screen is also a
 * controllable, which lets it see the corner presses while its canvas is off.
 */
using System.Globalization;
using Engine.UI;

namespace Tessel.Controls;

/// <summary>The screen that records and replays input. Once closed, it comes back when all four corners are pressed in quick succession.</summary>
public sealed class InputRecorderCanvas : Component, IControllable
{
    public const string TEMPLATE_NAME = "InputRecorderCanvas";

    private const string SEQUENCE_FILTER_NONE = "global";
    private const string SEQUENCE_NAME_NONE = "noname";
    private const float CORNER_SIZE = 0.2f;
    private const float CORNER_PATIENCE = 1.5f;

    private static InputRecorderCanvas? s_Instance;

    public required Button m_CloseButton;
    public required Button m_StartRecordingButton;
    public required Button m_StartPlaybackButton;
    public required Button m_DeleteButton;
    public required Button m_NextButton;
    public required Button m_PreviousButton;
    public required Button m_StopButton;
    public required Label m_SequenceNameText;
    public required Label m_CurrentTimeText;
    public required Label m_DurationText;
    public required Label m_FilterText;

    /// <summary>Its parent is as wide as the full bar.</summary>
    public required Image m_ClockFill;

    public required Toggle m_AutoHideToggle;
    public required Entity m_RecordNamePicker;
    public required InputField m_RecordNameInput;
    public required Button m_RecordGoButton;
    public required Button m_RecordCancelButton;

    private readonly InputRecorderController m_ControllableRecorder = new();
    /// <summary>
    /// A set, so the corners may come in any order, and one pressed twice counts once.
    /// </summary>
    private readonly HashSet<KonamiCode> m_KonamiCode = [];
    private List<string> m_AllSequences = [];
    private bool m_RecordInProgress;
    private bool m_PlaybackInProgress;
    /// <summary>
    /// An index into m_AllSequences, or -1 when nothing is selected.
    /// </summary>
    private int m_ActiveSequenceID = -1;
    private float m_CurrentSequenceDuration;
    private float m_StartRecordingTimestamp;
    private float m_LastKonamiCodeTimestamp;

    /// <summary>
    /// The filter is static and would otherwise outlast the run.
    /// </summary>
    static InputRecorderCanvas() => Runtime.Stopped += static () => SequenceFilter = "";

    private enum KonamiCode
    {
        BL,
        BR,
        TL,
        TR,
    }

    /// <summary>The first part of the ids of new recordings and of those that are listed; empty lists all.</summary>
    public static string SequenceFilter
    {
        get;
        set
        {
            field = InputRecorderController.ToNamePart(value);
            s_Instance?.RefreshList();
        }
    } = "";

    public static void ShowCanvas()
    {
        if (s_Instance is not null) s_Instance.Entity.Active = true;
        else (Resources.Find<Template>(TEMPLATE_NAME) ?? InputRecorderTemplate.Template).Instantiate();
    }

    public void ShowRecordingPanel() => Entity.Get<Canvas>().Enabled = true;

    /// <summary>
    /// Only the canvas goes off. The component stays registered with the ControlManager, so the
    /// four corners can bring it back.
    /// </summary>
    public void HideRecordingPanel() => Entity.Get<Canvas>().Enabled = false;

    public void OnCloseButtonClicked() => HideRecordingPanel();

    public void OnStartRecordingButtonClicked() => m_RecordNamePicker.Active = true;

    public void OnRecordCancelButtonClicked() => m_RecordNamePicker.Active = false;

    public void OnRecordGoButtonClicked()
    {
        m_RecordNamePicker.Active = false;
        var filter = SequenceFilter is "" ? SEQUENCE_FILTER_NONE : SequenceFilter;
        // Typed text may have nothing left once it is cleaned: "a/b c" becomes "abc", but "!!"
        // becomes empty and takes the default name.
        var name = InputRecorderController.ToNamePart(m_RecordNameInput.Text) is { Length: > 0 } typed ? typed : SEQUENCE_NAME_NONE;
        // The filter comes first because the list matches on the first part: under the filter
        // "boss" the new id starts with "boss_" and is listed at once.
        var id = NewSequenceID(string.Create(CultureInfo.InvariantCulture, $"{filter}_{name}_{Time.LocalNow:yyMMdd-HHmmss}"));

        m_RecordInProgress = m_ControllableRecorder.StartRecording(id);
        (m_SequenceNameText.Text, m_StartRecordingTimestamp, m_ClockFill.Color) = (id, Time.Now, Color.Red);
        // The length of a recording is not known in advance, so the bar stays full.
        SetClock(1);
        OnStarted();
    }

    public void OnStartPlaybackButtonClicked()
    {
        if (m_ActiveSequenceID < 0) return;

        m_PlaybackInProgress = m_ControllableRecorder.StartPlayback();
        OnStarted();
    }

    public void OnDeleteControlSequenceButtonClicked()
    {
        if (m_AllSequences.Count == 0) return;

        m_ControllableRecorder.DeleteActiveSequence();
        ListFromDisk();
        // The index now points at the sequence after the deleted one. With the last of five
        // deleted, min(4, 3) gives 3; with the only one deleted, min(0, -1) gives -1, no
        // selection.
        Select(int.Min(m_ActiveSequenceID, m_AllSequences.Count - 1));
    }

    public void NextSequence() => Step(1);

    public void PreviousSequence() => Step(-1);

    public void Stop()
    {
        if (m_RecordInProgress)
        {
            // This writes the file, so it has to come before the list is read from disk.
            m_ControllableRecorder.StopRecording();
            m_ClockFill.Color = Color.White;

            // A recording that could not be written is not there to be picked.
            ListFromDisk();
            // The id is also missing if the filter was changed during the recording. The newest
            // listed sequence is taken then, or -1 if the list is empty.
            m_ActiveSequenceID = m_AllSequences.IndexOf(m_ControllableRecorder.ActiveSequenceID) is >= 0 and var written
                ? written
                : m_AllSequences.Count - 1;
        }
        else if (m_PlaybackInProgress)
        {
            m_ControllableRecorder.StopPlayback();
        }

        // Cleared before ShowButtons, which reads the flags.
        m_RecordInProgress = m_PlaybackInProgress = false;
        // Loads the file just written, so a later playback runs on what was stored and not on the
        // events in memory.
        Select(m_ActiveSequenceID);
        ShowButtons();
    }

    public void NotifyInputPressed(int inputId, Vector2 position, float timeStamp)
    {
        // The patience runs from the last corner press, not the first: with gaps of up to 1.5 s,
        // four corners may take 4.5 s. A press outside the corners does not renew it.
        if (timeStamp - m_LastKonamiCodeTimestamp > CORNER_PATIENCE) m_KonamiCode.Clear();
        if (CornerAt(ControlManager.ScreenToViewportPoint(position)) is not { } corner) return;

        m_KonamiCode.Add(corner);
        m_LastKonamiCodeTimestamp = timeStamp;
        if (m_KonamiCode.Count < 4) return;

        ShowRecordingPanel();
        m_KonamiCode.Clear();
    }

    protected override void OnCreate()
    {
        s_Instance = this;
        ControlManager.Instance.AddControllable(this);
        RecordedInputPlaybackController.OnPlaybackUpdate += OnPlaybackUpdate;
        RecordedInputPlaybackController.OnPlaybackEnd += OnPlaybackEnd;

        m_CloseButton.Clicked += OnCloseButtonClicked;
        m_StartRecordingButton.Clicked += OnStartRecordingButtonClicked;
        m_StartPlaybackButton.Clicked += OnStartPlaybackButtonClicked;
        m_DeleteButton.Clicked += OnDeleteControlSequenceButtonClicked;
        m_NextButton.Clicked += NextSequence;
        m_PreviousButton.Clicked += PreviousSequence;
        m_StopButton.Clicked += Stop;
        m_RecordGoButton.Clicked += OnRecordGoButtonClicked;
        m_RecordCancelButton.Clicked += OnRecordCancelButtonClicked;
        RefreshList();
        ShowButtons();
    }

    protected override void OnUpdate()
    {
        if (m_RecordInProgress) m_CurrentTimeText.Text = m_DurationText.Text = Clock((int)(Time.Now - m_StartRecordingTimestamp));
    }

    protected override void OnDestroy()
    {
        // Writes a recording that is still running to its file; without one it does nothing.
        m_ControllableRecorder.StopRecording();
        ControlManager.Instance.RemoveControllableIfAdded(this);
        // The events are static and would go on calling a destroyed canvas.
        RecordedInputPlaybackController.OnPlaybackUpdate -= OnPlaybackUpdate;
        RecordedInputPlaybackController.OnPlaybackEnd -= OnPlaybackEnd;
        // Another canvas may have put itself here since, and must stay.
        if (s_Instance == this) s_Instance = null;
    }

    private static string Clock(int seconds) => seconds.ToCountdownString(hasHours: false);

    /// <summary>
    /// Takes viewport shares from 0 to 1: (0.1, 0.9) is the top left, while (0.5, 0.1) is no
    /// corner. The bounds are exclusive, so exactly 0.2 is outside.
    /// </summary>
    private static KonamiCode? CornerAt(Vector2 point) => (point.X, point.Y) switch
    {
        ( < CORNER_SIZE, < CORNER_SIZE) => KonamiCode.BL,
        ( > 1 - CORNER_SIZE, < CORNER_SIZE) => KonamiCode.BR,
        ( < CORNER_SIZE, > 1 - CORNER_SIZE) => KonamiCode.TL,
        ( > 1 - CORNER_SIZE, > 1 - CORNER_SIZE) => KonamiCode.TR,
        _ => null,
    };

    private void OnStarted()
    {
        ShowButtons();
        // A playback that runs to its end shows the panel again by itself; after a recording
        // starts, the four corners do.
        if (m_AutoHideToggle.IsOn) HideRecordingPanel();
    }

    private void OnPlaybackUpdate(float elapsed)
    {
        m_CurrentTimeText.Text = Clock((int)elapsed);
        SetClock(Maths.InverseLerp(0, m_CurrentSequenceDuration, elapsed));
    }

    /// <summary>
    /// Raised when the recording has run out, not when the stop button ends the playback, so only
    /// here is a hidden panel shown again.
    /// </summary>
    private void OnPlaybackEnd()
    {
        Stop();
        ShowRecordingPanel();
    }

    /// <summary>Two recordings made under one name in the same second get ids of their own, so that neither replaces the other.</summary>
    private static string NewSequenceID(string id)
    {
        var unique = id;
        // Copies count from 2: the id itself, then "-2", then "-3", until no file has the name.
        for (var copy = 2; File.Exists(InputRecorderController.GetCSVFilePathFromID(unique)); copy++) unique = $"{id}-{copy}";
        return unique;
    }

    /// <summary>
    /// Runs on creation and whenever the filter is set. The list is oldest first, so the last index
    /// selects the newest.
    /// </summary>
    private void RefreshList()
    {
        m_FilterText.Text = SequenceFilter is "" ? "No active filter" : $"Filter: {SequenceFilter}";
        ListFromDisk();

        // Loading a sequence would replace the one that is being recorded.
        if (!m_RecordInProgress) Select(m_AllSequences.Count - 1);
    }

    private void ListFromDisk() => m_AllSequences = InputRecorderController.ListAllSequences(SequenceFilter);

    /// <summary>
    /// Adding the count keeps the dividend from going negative: of five, one back from 0 is (0 - 1
    /// + 5) % 5 = 4.
    /// </summary>
    private void Step(int by) => Select(m_AllSequences.Count is > 0 and var count ? (m_ActiveSequenceID + by + count) % count : -1);

    /// <summary>
    /// The duration is the time of the last event, shown rounded up: 12.3 s reads as 13. Index -1
    /// loads nothing and leaves the recorder's sequence as it was; the index check before a
    /// playback keeps that one from being played.
    /// </summary>
    private void Select(int index)
    {
        m_ActiveSequenceID = index;
        m_CurrentSequenceDuration = index < 0 ? 0 : m_ControllableRecorder.LoadSequence(m_AllSequences[index]);
        m_SequenceNameText.Text = index < 0 ? "No active sequence" : m_AllSequences[index];
        (m_CurrentTimeText.Text, m_DurationText.Text) = (Clock(0), Clock(Maths.CeilToInt(m_CurrentSequenceDuration)));
        SetClock(0);
    }

    private void SetClock(float share)
    {
        var fill = m_ClockFill.RectTransform;
        // Measured against the parent at each call: a share of 0.25 in a parent 500 wide gives
        // 125.
        fill.Size = fill.Size with { X = ((RectTransform)fill.Parent!).Size.X * share };
    }

    private void ShowButtons()
    {
        // The stop button shows just when the other five are hidden.
        var busy = m_StopButton.Entity.Active = m_RecordInProgress || m_PlaybackInProgress;
        foreach (var button in (Button[])[m_StartPlaybackButton, m_PreviousButton, m_NextButton, m_DeleteButton, m_StartRecordingButton])
        {
            button.Entity.Active = !busy;
        }
    }
}
