namespace Engine;

/// <summary>Texts by key that outlast the program. Changes reach the disk with the next flush; pausing and quitting flush too.</summary>
public static class Preferences
{
    public const string FILE_NAME = "preferences.json";

    private static PreferenceFile File => PerRun<PreferenceFile>.Value;

    public static bool Has(string key) => Get(key) is not null;

    public static string? Get(string key) => File.Get(key);

    public static void Set(string key, string value) => File.Set(key, value);

    public static void Delete(string key) => File.Delete(key);

    /// <summary>
    /// Replaces the file in one step, if anything has changed. A failure leaves the old file; the first in a row is logged. In a frame
    /// in real time, a worker replaces it with what is stored at this point, and a failure is logged by a later flush; pausing and
    /// quitting wait for it.
    /// </summary>
    public static void Flush() => File.Flush();

    /// <summary>Flushes, and returns once the file has been replaced.</summary>
    internal static void FlushAndWait() => File.Flush(wait: true);
}
