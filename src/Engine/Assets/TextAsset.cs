namespace Engine;

/// <summary>A resource read as plain text.</summary>
public sealed class TextAsset(string text) : Asset
{
    public string Text { get; } = text;
}
