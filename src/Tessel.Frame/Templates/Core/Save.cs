namespace Tessel.Templates.Core;

/// <summary>Keeps a record in the preferences as XML.</summary>
public static class Save
{
    public const string KEYNAME = "SAVE";

    /// <summary>Raised at the end of every load.</summary>
    public static event Action? OnLoad;

    static Save() => Runtime.Stopped += static () => OnLoad = null;

    /// <summary>The class that records are written as. A record class names itself in its static constructor.</summary>
    public static Type? SaveType { get; set; }

    /// <summary>Reads the record under a key. Without one, or when it cannot be read, a new record is stored there.</summary>
    public static T Load<T>(Action? whenLoad = null, string keyName = KEYNAME) where T : BaseData, new()
    {
        var data = Preferences.Get(keyName) is { } text ? Parse<T>(text, keyName) : null;
        if (data is null)
        {
            data = new() { Version = Application.Version };
            Store(data, keyName);
        }

        whenLoad?.Invoke();
        OnLoad?.Invoke();
        return data;
    }

    /// <summary>Writes a record without flushing the preferences.</summary>
    public static void Store<T>(T data, string keyName = KEYNAME) where T : BaseData => Preferences.Set(keyName, Write(data));

    /// <summary>The text that <see cref="Store"/> keeps for a record.</summary>
    internal static string Write(BaseData data) => data.XMLSerialize(SaveType?.IsInstanceOfType(data) == true ? SaveType : data.GetType());

    /// <summary>
    /// Readies the writer and reader of a record class, whose first use is slow, so that the first store and load of a run are
    /// not. Any thread may call it, at any time: the records that it writes and reads are never the record in use.
    /// </summary>
    public static void WarmUp<T>() where T : BaseData, new() => BaseData.AsScratch(static () => Write(new T()).XMLDeserialize<T>());

    public static void Delete(string keyName = KEYNAME) => Preferences.Delete(keyName);

    public static void DeleteKey(string keyName = KEYNAME) => Delete(keyName);

    private static T? Parse<T>(string text, string keyName) where T : BaseData, new()
    {
        try
        {
            return text.XMLDeserialize<T>() ?? throw new InvalidOperationException("The document holds no record.");
        }
        catch (InvalidOperationException exception)
        {
            var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{keyName}_UNREADABLE_{n}").First(key => !Preferences.Has(key));
            Preferences.Set(aside, text);
            Debug.LogError($"[Save] The record could not be read; it is kept under \"{aside}\" and a new one begins. {exception.Message}");
            return null;
        }
    }
}
