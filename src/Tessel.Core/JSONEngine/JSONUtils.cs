namespace Tessel.JSONEngine;

/// <summary>Typed objects from JSON texts and resources, and into files.</summary>
public static class JSONUtils
{
    public static T ParseText<T>(string text) => Json.Read<T>(text);

    /// <summary>The object in a text resource; null when there is no such resource, and for any path that is no resource name.</summary>
    public static T? ParseAsset<T>(string path, bool isResourcePath = true) where T : class =>
        isResourcePath && Resources.Find<TextAsset>(path) is { } asset ? ParseText<T>(asset.Text) : null;

    public static void Serialize<T>(T manifest, string path, bool prettyPrint) where T : notnull
    {
        var text = Json.Write(manifest, prettyPrint);
        new FileInfo(path).Directory?.Create();
        File.WriteAllText(path, text);
    }
}
