using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Engine;

/// <summary>
/// Maps an object's stored fields to JSON members by name. Of a class those are its writable public fields and the ones marked
/// <see cref="StoredAttribute"/>; a struct, such as a vector or a colour, is stored whole. An asset in a field is stored as its resource
/// name. Enums are written as numbers and read as numbers or names. Absent members keep their defaults. A storable dictionary with text keys
/// may also be written as a plain object of its entries.
/// </summary>
public static class Json
{
    /// <param name="strict">For files that are written by hand: refuses unknown members, which are otherwise passed over, and nulls.</param>
    /// <exception cref="JsonException">The text is no JSON, or a member does not fit its field.</exception>
    public static T Read<T>(string text, bool strict = false) => (T)Read(text, typeof(T), strict);

    /// <inheritdoc cref="Read{T}"/>
    public static object Read(string text, Type type, bool strict = false)
    {
        using var document = JsonDocument.Parse(text, new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        return new JsonFieldReader(strict).ReadObject(document.RootElement, type);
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
