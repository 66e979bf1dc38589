using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Engine;

/// <summary>The reading half of <see cref="Json"/>. Only the types of fields decide what is constructed, never the text.</summary>
internal static class JsonFieldReader
{
    /// <param name="target">The object to fill; without one, a new one.</param>
    public static object ReadObject(JsonElement json, Type type, object? target = null)
    {
        if (json.ValueKind != JsonValueKind.Object) throw Mismatch(json, type);

        target ??= Construct(type);
        foreach (var (name, field) in StoredFields.Of(type))
        {
            if (json.TryGetProperty(name, out var member)) field.SetValue(target, ReadValue(member, field.FieldType, field.GetValue(target)));
        }

        (target as IStorageSteps)?.OnAfterDeserialize();
        return target;
    }

    private static object? ReadValue(JsonElement json, Type type, object? present)
    {
        if (json.ValueKind == JsonValueKind.Null) return null;

        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type.IsAssignableTo(typeof(IConvertible))) return ReadScalar(json, type);
        if (type.IsAssignableTo(typeof(Asset))) return Resources.Find((string)ReadScalar(json, typeof(string)), type);
        if (StoredFields.ElementOf(type) is { } element) return ReadList(json, type, element);

        // A struct is filled over its default; an object may be shared, so it is replaced.
        return ReadObject(json, type, type.IsValueType ? present : null);
    }

    private static object ReadScalar(JsonElement json, Type type)
    {
        if (json.ValueKind is JsonValueKind.Object or JsonValueKind.Array) throw Mismatch(json, type);

        var text = json.ValueKind == JsonValueKind.String ? json.GetString()! : json.GetRawText();
        try
        {
            return type.IsEnum ? Enum.Parse(type, text) : Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or ArgumentException)
        {
            throw Mismatch(json, type);
        }
    }

    private static IList ReadList(JsonElement json, Type type, Type element)
    {
        if (json.ValueKind != JsonValueKind.Array) throw Mismatch(json, type);

        var items = Array.CreateInstance(element, json.GetArrayLength());
        var index = 0;
        foreach (var item in json.EnumerateArray()) items.SetValue(ReadValue(item, element, null), index++);
        return type.IsArray ? items : (IList)Activator.CreateInstance(type, [items])!;
    }

    private static object Construct(Type type) =>
        type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, [])?.Invoke(null)
        ?? RuntimeHelpers.GetUninitializedObject(type);

    private static JsonException Mismatch(JsonElement json, Type type) => new($"This JSON {json.ValueKind} cannot be read as {type.Name}.");
}
