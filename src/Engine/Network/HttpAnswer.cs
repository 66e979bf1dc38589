using System.Text;

namespace Engine;

/// <summary>What a server sent back. The status is 0 and the body is empty while there is no answer.</summary>
public sealed record HttpAnswer(int Status, byte[] Bytes)
{
    internal static HttpAnswer None { get; } = new(0, []);

    public string Text => Encoding.UTF8.GetString(Bytes);
}
