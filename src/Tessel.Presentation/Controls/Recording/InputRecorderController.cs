using System.Globalization;
using Tessel.CSV;

namespace Tessel.Controls;

/// <summary>Records the raw events into sequence files in the data folder, and reads them back. File faults are logged, never thrown.</summary>
public sealed class InputRecorderController : IControllable
{
    private const string NAME_PREFIX = "ControlSequence";
    private const string FILE_EXTENSION = ".csv";
    private const int LONGEST_NAME = 40;

    // No playtest lasts a day: a later time stamp is a fault of the file.
    private const float LONGEST_RECORDING = 24 * 60 * 60;

    /// <summary>The fingers that came down on the recorder's own screen.</summary>
    private readonly HashSet<int> m_ActiveUIInputs = [];

    private Queue<InputData>? m_RecordedSession;
    private bool m_RecordInProgress;
    private float m_StartTimestamp;

    public enum InputEvent
    {
        Held,
        Moved,
        Pressed,
        Released,
    }

    public string ActiveSequenceID { get; private set; } = "";

    /// <summary>What is left of typed text for a part of a file's name: nothing that a file system would refuse or read as a path.</summary>
    public static string ToNamePart(string text) =>
        new([.. text.Where(character => char.IsLetterOrDigit(character) || character is '-' or '_').Take(LONGEST_NAME)]);

    public static string GetCSVFilePathFromID(string id) =>
        Path.Join(Application.DataFolder, $"{NAME_PREFIX}_{string.Join('-', id.Split([.. Path.GetInvalidFileNameChars(), '\\']))}{FILE_EXTENSION}");

    /// <summary>The ids of the stored sequences, or of those whose first part is a filter, oldest first (by name among those written together).</summary>
    public static List<string> ListAllSequences(string? filter = null)
    {
        List<string> ids = [];
        var folder = new DirectoryInfo(Application.DataFolder);
        if (!folder.Exists) return ids;

        Try("list", "the recordings", () => ids.AddRange(folder.EnumerateFiles($"{NAME_PREFIX}_*{FILE_EXTENSION}")
            .Select(file => (Written: file.LastWriteTimeUtc, Id: Path.GetFileNameWithoutExtension(file.Name)[(NAME_PREFIX.Length + 1)..]))
            .OrderBy(file => file.Written)
            .ThenBy(file => file.Id, StringComparer.Ordinal)
            .Select(file => file.Id)
            .Where(id => string.IsNullOrEmpty(filter) || id == filter || id.StartsWith(filter + '_', StringComparison.Ordinal))));
        return ids;
    }

    public static string Serialize(InputData data) => string.Create(
        CultureInfo.InvariantCulture,
        $"{data.Timestamp};{data.Id};{data.Position.X};{data.Position.Y};{(int)data.InputEvent};{data.Delta.X};{data.Delta.Y};{data.OnUI}");

    /// <summary>Begins a recording, unless one is running.</summary>
    public bool StartRecording(string id)
    {
        if (m_RecordInProgress) return false;

        // The fingers of the last recording's end, on the stop button for one, were never seen to lift.
        m_ActiveUIInputs.Clear();
        (m_RecordInProgress, ActiveSequenceID, m_RecordedSession, m_StartTimestamp) = (true, id, [], Time.Now);
        ControlManager.Instance.AddControllable(this);
        return true;
    }

    public void StopRecording()
    {
        if (!m_RecordInProgress) return;

        m_RecordInProgress = false;
        ControlManager.Instance.RemoveControllableIfAdded(this);
        SerializeSequence(ActiveSequenceID);
    }

    public bool StartPlayback()
    {
        RecordedInputPlaybackController.StartSession(m_RecordedSession);
        return m_RecordedSession is not null;
    }

    public void StopPlayback() => RecordedInputPlaybackController.StopSession();

    /// <summary>Makes a sequence the active one, and returns its duration.</summary>
    public float LoadSequence(string id) => DeserializeSequence(ActiveSequenceID = id);

    public void DeleteActiveSequence() => Try("delete", ActiveSequenceID, () => File.Delete(GetCSVFilePathFromID(ActiveSequenceID)));

    public void SerializeSequence(string id) => Try("write", id, () =>
    {
        Directory.CreateDirectory(Application.DataFolder);
        File.WriteAllLines(GetCSVFilePathFromID(id), (m_RecordedSession ?? []).Select(Serialize));
    });

    /// <summary>Reads a sequence and returns its duration. One that is missing or cannot be read is empty.</summary>
    public float DeserializeSequence(string id)
    {
        var path = GetCSVFilePathFromID(id);
        m_RecordedSession = [];
        if (File.Exists(path)) Try("read", id, () => m_RecordedSession = new(CSVParser.RawParseCSVString(File.ReadAllText(path)).Select(Parse)));
        return m_RecordedSession.LastOrDefault().Timestamp;
    }

    public void NotifyInputPressed(int inputId, Vector2 position, float timeStamp)
    {
        var hit = ControlManager.GetCurrentUIObject(position);
        if (hit?.FindInParents<InputRecorderCanvas>() is not null) m_ActiveUIInputs.Add(inputId);
        else m_ActiveUIInputs.Remove(inputId);
        Record(inputId, position, InputEvent.Pressed, onUI: hit is not null);
    }

    public void NotifyInputMoved(int inputId, Vector2 position, Vector2 delta, float timeStamp) => Record(inputId, position, InputEvent.Moved, delta);

    public void NotifyInputHeld(int inputId, Vector2 position, float timeStamp) => Record(inputId, position, InputEvent.Held);

    public void NotifyInputReleased(int inputId, Vector2 position, float timeStamp)
    {
        // A finger may have come down before the recording began: its release is recorded all the same.
        Record(inputId, position, InputEvent.Released);
        m_ActiveUIInputs.Remove(inputId);
    }

    // What the recorder could not have written is refused: a playback would never reach such a time, or would replay nonsense.
    private static InputData Parse(CSVEntry[] fields, int index)
    {
        if (fields.Length < 8) throw Malformed(index, "has fewer than eight fields");

        var (timestamp, kind) = (fields[0].FloatValue, (InputEvent)fields[4].IntValue);
        Vector2Input position = new(fields[2].FloatValue, fields[3].FloatValue), delta = new(fields[5].FloatValue, fields[6].FloatValue);
        if (timestamp is not (>= 0 and <= LONGEST_RECORDING)) throw Malformed(index, $"is at {fields[0]} s, outside 0 to {LONGEST_RECORDING} s");
        if (!Enum.IsDefined(kind)) throw Malformed(index, $"is of the unknown kind {fields[4]}");
        if (!IsNumber(position) || !IsNumber(delta)) throw Malformed(index, "has a position or a delta that is no number");

        return new(timestamp, fields[1].IntValue, position, kind, delta, fields[7].BoolValue);

        static bool IsNumber(Vector2Input pixels) => float.IsFinite(pixels.X) && float.IsFinite(pixels.Y);
    }

    private static FormatException Malformed(int index, string fault) =>
        new(string.Create(CultureInfo.InvariantCulture, $"event {index + 1} {fault}."));

    private static void Try(string verb, string what, Action work)
    {
        try
        {
            work();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or FormatException or OverflowException)
        {
            Debug.LogError($"[Input Recorder] Could not {verb} {what}: {exception.Message}");
        }
    }

    private void Record(int inputId, Vector2 position, InputEvent kind, Vector2 delta = default, bool onUI = false)
    {
        if (!m_ActiveUIInputs.Contains(inputId)) m_RecordedSession?.Enqueue(new(Time.Now - m_StartTimestamp, inputId, position, kind, delta, onUI));
    }
}
