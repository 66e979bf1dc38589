using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Engine;

/// <summary>
/// Maps an object's stored fields to JSON members by name. Of a class those are its writable public fields and the ones marked
/// <see cref="StoredAttribute"/>; a struct, such as a vector or a colour, is stored whole. An asset in a field is stored as its resource
/// name. Enums are written as numbers and read as numbers or names. Unknown members are passed over and absent ones keep their defaults.
/// </summary>
public static class Json
{
    /// <exception cref="JsonException">The text is no JSON, or a member does not fit its field.</exception>
    public static T Read<T>(string text) => (T)Read(text, typeof(T));

    /// <inheritdoc cref="Read{T}"/>
    public static object Read(string text, Type type)
    {
        using var document = JsonDocument.Parse(text, new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        return JsonFieldReader.ReadObject(document.RootElement, type);
    }

    public static string Write(object value, bool indented = false)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, new() { Indented = indented, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            JsonFieldWriter.WriteObject(writer, value, value.GetType());
        }

        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }
}
