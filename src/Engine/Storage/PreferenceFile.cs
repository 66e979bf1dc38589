using System.Text.Json;

namespace Engine;

/// <summary>The file behind <see cref="Preferences"/>: one JSON object of text to text.</summary>
internal sealed class PreferenceFile
{
    private readonly string m_Path = Path.Combine(Application.DataFolder, Preferences.FILE_NAME);
    private readonly SortedDictionary<string, string> m_Values = new(StringComparer.Ordinal);
    private bool m_Changed;
    private bool m_IsFailing;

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

    public void Flush()
    {
        if (!m_Changed || m_MustNotReplace) return;

        try
        {
            Directory.CreateDirectory(Application.DataFolder);
            var temporary = m_Path + ".tmp";
            Write(temporary);
            File.Move(temporary, m_Path, overwrite: true);
            (m_Changed, m_IsFailing) = (false, false);
        }
        catch (Exception exception) when (IsFileFault(exception))
        {
            if (!m_IsFailing) Log.Error($"[Preferences] {m_Path} could not be written: {exception.Message}");
            m_IsFailing = true;
        }
    }

    private static bool IsFileFault(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private void Read()
    {
        using var stream = File.OpenRead(m_Path);
        using var document = JsonDocument.Parse(stream);
        foreach (var member in document.RootElement.EnumerateObject())
        {
            m_Values[member.Name] = member.Value.GetString() ?? throw new JsonException($"\"{member.Name}\" holds no text.");
        }
    }

    private void Write(string path)
    {
        using var stream = File.Create(path);
        using (var json = new Utf8JsonWriter(stream, new() { Indented = true }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in m_Values) json.WriteString(key, value);
            json.WriteEndObject();
        }

        stream.Flush(flushToDisk: true);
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
