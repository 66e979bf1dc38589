using System.Text.Json;

namespace Engine;

/// <summary>
/// The file behind <see cref="Preferences"/>: one JSON object of text to text. A frame in real time hands what it stores to a writer on
/// a worker, as waiting for the disk would hold it up; the writer replaces the file with each in turn, or with the latest if several
/// wait, and the next flush hears how that went. Other flushes wait until the file has been replaced.
/// </summary>
internal sealed class PreferenceFile
{
    private readonly string m_Path = Path.Combine(Application.DataFolder, Preferences.FILE_NAME);
    private readonly SortedDictionary<string, string> m_Values = new(StringComparer.Ordinal);
    private readonly Lock m_Writer = new();
    private bool m_Changed;
    private bool m_IsFailing;

    // Shared with the writer, under its lock: the latest contents that it has not begun to write, whether it runs, and how the
    // latest that it wrote went, until the main thread has heard of it.
    private byte[]? m_Waiting;
    private Task? m_Writing;
    private string? m_Outcome;

    // Set when a file that could not be read could not be moved aside either: it may hold someone's progress.
    private bool m_MustNotReplace;

    public PreferenceFile()
    {
        if (!File.Exists(m_Path)) return;

        try
        {
            Read();
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException || IsFileFault(exception))
        {
            m_Values.Clear();
            KeepAside(exception.Message);
        }
    }

    public string? Get(string key) => m_Values.GetValueOrDefault(key);

    public void Set(string key, string value)
    {
        m_Changed |= Get(key) != value;
        m_Values[key] = value;
    }

    public void Delete(string key) => m_Changed |= m_Values.Remove(key);

    /// <param name="wait">Whether the file is to have been replaced on return, whatever the frame.</param>
    public void Flush(bool wait = false)
    {
        if (wait || !Runtime.InRealTime) Finish();
        else Hear();
        if (!m_Changed || m_MustNotReplace) return;

        // The contents are taken here, on the main thread, as they stand at this point of the frame.
        var contents = Serialize();
        m_Changed = false;
        lock (m_Writer)
        {
            m_Waiting = contents;
            m_Writing ??= Task.Run(WriteWaiting);
        }

        if (wait || !Runtime.InRealTime) Finish();
    }

    private static bool IsFileFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Waits for the writer, and hears how it went.</summary>
    private void Finish()
    {
        Task? writing;
        lock (m_Writer) writing = m_Writing;
        writing?.Wait();
        Hear();
    }

    // A failure leaves the values to be written again by the next flush.
    private void Hear()
    {
        string? outcome;
        lock (m_Writer) (outcome, m_Outcome) = (m_Outcome, null);
        if (outcome is null) return;

        var failed = outcome.Length > 0;
        if (failed && !m_IsFailing) Log.Error($"[Preferences] {m_Path} could not be written: {outcome}");
        m_IsFailing = failed;
        m_Changed |= failed;
    }

    // On the worker, which touches nothing but the file and what it shares under the lock.
    private void WriteWaiting()
    {
        while (true)
        {
            byte[] contents;
            lock (m_Writer)
            {
                if (m_Waiting is null)
                {
                    m_Writing = null;
                    return;
                }

                (contents, m_Waiting) = (m_Waiting, null);
            }

            var outcome = Replace(contents);
            lock (m_Writer) m_Outcome = outcome;
        }
    }

    /// <summary>Replaces the file in one step; returns what went wrong, or an empty text.</summary>
    private string Replace(byte[] contents)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(m_Path)!);
            var temporary = m_Path + ".tmp";
            using (var stream = File.Create(temporary))
            {
                stream.Write(contents);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, m_Path, overwrite: true);
            return "";
        }
        catch (Exception exception)
        {
            // Whatever it is, the main thread hears of it, and the writer goes on with the next.
            return exception.Message is [_, ..] message ? message : exception.GetType().Name;
        }
    }

    private void Read()
    {
        using var stream = File.OpenRead(m_Path);
        using var document = JsonDocument.Parse(stream);
        foreach (var member in document.RootElement.EnumerateObject())
        {
            m_Values[member.Name] = member.Value.GetString() ?? throw new JsonException($"\"{member.Name}\" holds no text.");
        }
    }

    private byte[] Serialize()
    {
        using var stream = new MemoryStream();
        using (var json = new Utf8JsonWriter(stream, new() { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in m_Values) json.WriteString(key, value);
            json.WriteEndObject();
        }

        return stream.ToArray();
    }

    private void KeepAside(string reason)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{m_Path}.unreadable-{n}").First(path => !Path.Exists(path));
        try
        {
            File.Move(m_Path, aside);
            Log.Error($"[Preferences] {m_Path} could not be read and was kept as {Path.GetFileName(aside)}: {reason}");
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            m_MustNotReplace = true;
            Log.Error($"[Preferences] {m_Path} could neither be read nor moved aside, so nothing will be stored: {reason}");
        }
    }
}
