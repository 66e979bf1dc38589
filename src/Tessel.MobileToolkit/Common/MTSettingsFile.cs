using System.Text.Json;

namespace Tessel.MobileToolkit.Common;

/// <summary>A settings asset: a JSON resource whose members are the fields of its class, or an object provided under the same name.</summary>
public abstract class MTSettingsFile : Asset
{
    private const int FAILURE_EXIT_CODE = 1;

    /// <summary>The run's one instance of an asset, or nothing if there is no such resource. A malformed file ends the run.</summary>
    /// <param name="assetPath">Where an editor keeps the asset; a running game has no use for it.</param>
    public static T? GetSettings<T>(string resourcePath, string assetPath) where T : MTSettingsFile => Resources.Find<object>(resourcePath) switch
    {
        null => null,
        T settings => settings,
        TextAsset file => Read<T>(resourcePath, file.Text),
        var other => throw new InvalidCastException($"The resource \"{resourcePath}\" is a {other.GetType().Name}, not a {typeof(T).Name}."),
    };

    /// <summary>Ends the run, and gives the exception that says why.</summary>
    protected static InvalidDataException Malformed(string resourcePath, string reason)
    {
        Application.Quit(FAILURE_EXIT_CODE);
        return new($"Resources/{resourcePath}.json is malformed: {reason}");
    }

    private static T Read<T>(string resourcePath, string json) where T : MTSettingsFile
    {
        try
        {
            var settings = Json.Read<T>(json, strict: true);
            settings.Name = resourcePath;
            Resources.Provide(resourcePath, settings);
            return settings;
        }
        catch (JsonException exception)
        {
            throw Malformed(resourcePath, exception.Message);
        }
    }
}
