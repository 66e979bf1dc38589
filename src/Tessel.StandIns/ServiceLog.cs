using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tessel.StandIns;

/// <summary>
/// What the stand-ins have accepted, in a file of the data folder: one JSON object a line. When the file is full its older half
/// is dropped. A failure to write is reported once and stops nothing.
/// </summary>
public sealed class ServiceLog
{
    public const string FILE_NAME = "services.jsonl";
    public const int MAX_BYTES = 512 * 1024;

    private const int KEPT_BYTES = MAX_BYTES / 2;
    private const byte LINE_END = (byte)'\n';

    private static readonly JsonSerializerOptions s_Json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new JsonStringEnumConverter() },
    };

    private static readonly Dictionary<string, object?> s_WarmUpParameters = new()
    {
        ["text"] = "",
        ["whole"] = 0,
        ["long"] = 0L,
        ["real"] = 0f,
        ["double"] = 0d,
        ["flag"] = false,
        ["none"] = null,
    };

    private readonly string m_Path = Path.Join(Application.DataFolder, FILE_NAME);
    private bool m_HasFailed;

    /// <summary>
    /// Readies the serializer, whose first use is slow, on the kinds of value that the services are told; the first reports of a
    /// run go out in one of the start-up's frames. Nothing is written.
    /// </summary>
    public static void WarmUp() => JsonSerializer.SerializeToUtf8Bytes(new ServiceLogEntry(nameof(WarmUp), nameof(WarmUp), s_WarmUpParameters), s_Json);

    /// <summary>The entries in a data folder, oldest first. A line that is still being written is left out.</summary>
    public static List<ServiceLogEntry> Read(string dataFolder)
    {
        var path = Path.Join(dataFolder, FILE_NAME);
        if (!File.Exists(path)) return [];

        using var reader = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return [.. reader.ReadToEnd().Split('\n').SkipLast(1).Select(line => JsonSerializer.Deserialize<ServiceLogEntry>(line, s_Json)!)];
    }

    public void Append(string service, string eventName, IReadOnlyDictionary<string, object?>? parameters = null)
    {
        try
        {
            var entry = new ServiceLogEntry(service, eventName, parameters ?? new Dictionary<string, object?>());
            Write([.. JsonSerializer.SerializeToUtf8Bytes(entry, s_Json), LINE_END]);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or NotSupportedException or JsonException)
        {
            if (!m_HasFailed) Debug.LogWarning($"[StandIns] Could not write to {m_Path}: {exception.Message}");
            m_HasFailed = true;
        }
    }

    private void Write(byte[] line)
    {
        if (line.Length > KEPT_BYTES) throw new IOException($"An entry of {line.Length} bytes is too long.");

        var file = new FileInfo(m_Path);
        file.Directory?.Create();
        if (file.Exists && file.Length + line.Length > MAX_BYTES) DropOlderHalf();
        File.AppendAllBytes(m_Path, line);
    }

    private void DropOlderHalf()
    {
        var tail = File.ReadAllBytes(m_Path).AsSpan()[^KEPT_BYTES..];
        var replacement = m_Path + ".new";
        File.WriteAllBytes(replacement, tail[(tail.IndexOf(LINE_END) + 1)..]);
        File.Move(replacement, m_Path, overwrite: true);
    }
}
