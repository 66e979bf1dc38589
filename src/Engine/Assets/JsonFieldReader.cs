/*
 * Builds objects by walking parsed JSON alongside the stored fields of the expected type.
 * ReadObject matches members to fields, and ReadMember passes each value on to ReadValue, which
 * picks a scalar, an asset looked up by name, a list or a nested object. Lists and objects lead
 * back into ReadValue, so the depth of the calls follows that of the JSON. The strict flag holds
 * for the whole walk and turns nulls and unknown members into errors.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Engine;

/// <summary>The reading half of <see cref="Json"/>. Only the types of fields decide what is constructed, never the text.</summary>
internal sealed class JsonFieldReader(bool strict)
{
    /// <param name="target">The object to fill; without one, a new one.</param>
    public object ReadObject(JsonElement json, Type type, object? target = null)
    {
        if (json.ValueKind != JsonValueKind.Object) throw Mismatch(json, type);

        target ??= Construct(type);
        List<JsonProperty> others = [];
        foreach (var member in json.EnumerateObject())
        {
            if (Array.Find(StoredFields.Of(type), stored => member.NameEquals(stored.Name)).Field is not { } field) others.Add(member);
            else field.SetValue(target, ReadMember(member, field.FieldType, field.GetValue(target)));
        }

        (target as IStorageSteps)?.OnAfterDeserialize();
        // Entries go in after the object's own step, because a step that rebuilds a dictionary
        // from its stored fields could wipe out any added earlier.
        ReadEntries(others, type, target);
        return target;
    }

    // Members that name no field are the entries of a dictionary, or else unknown.
    private void ReadEntries(List<JsonProperty> members, Type type, object target)
    {
        if (members.Count == 0) return;

        if (type.GetInterface(typeof(IDictionary<,>).Name) is { GenericTypeArguments: [var key, var value] } table && key == typeof(string))
        {
            foreach (var member in members) table.GetProperty("Item")!.SetValue(target, ReadMember(member, value, null), [member.Name]);
        }
        else if (strict)
        {
            throw new JsonException($"{type.Name} has no member {members[0].Name}.");
        }
    }

    private object? ReadMember(JsonProperty member, Type type, object? present)
    {
        try
        {
            return ReadValue(member.Value, type, present);
        }
        catch (JsonException exception)
        {
            // Each level puts its name in front while the exception climbs, so a bad x inside pos
            // reads "pos: x: This JSON ...".
            throw new JsonException($"{member.Name}: {exception.Message}", exception);
        }
    }

    private object? ReadValue(JsonElement json, Type type, object? present)
    {
        // Outside strict mode a null overwrites the field's default, whereas an absent member
        // keeps it.
        if (json.ValueKind == JsonValueKind.Null) return strict ? throw Mismatch(json, type) : null;

        type = Nullable.GetUnderlyingType(type) ?? type;
        // IConvertible covers numbers, bool, char, string, DateTime and enums. Assets have to be
        // caught before the final ReadObject, which would expect an object where a name is stored.
        if (type.IsAssignableTo(typeof(IConvertible))) return ReadScalar(json, type);
        if (type.IsAssignableTo(typeof(Asset))) return Resources.Find((string)ReadScalar(json, typeof(string)), type);
        if (StoredFields.ElementOf(type) is { } element) return ReadList(json, type, element);

        // A struct is filled over its default; an object may be shared, so it is replaced.
        return ReadObject(json, type, type.IsValueType ? present : null);
    }

    private static object ReadScalar(JsonElement json, Type type)
    {
        if (json.ValueKind is JsonValueKind.Object or JsonValueKind.Array) throw Mismatch(json, type);

        // Quoted and bare values end as the same text, so 5 and "5" both fit an int, and "NaN",
        // which the writer has to quote, fits a float again.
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

    private IList ReadList(JsonElement json, Type type, Type element)
    {
        if (json.ValueKind != JsonValueKind.Array) throw Mismatch(json, type);

        var items = Array.CreateInstance(element, json.GetArrayLength());
        var index = 0;
        foreach (var item in json.EnumerateArray()) items.SetValue(ReadValue(item, element, null), index++);
        // A List<T> is made by its constructor that copies a sequence. The brackets pass the array
        // as one argument instead of spreading its items over several.
        return type.IsArray ? items : (IList)Activator.CreateInstance(type, [items])!;
    }

    /// <summary>
    /// Private constructors count too. A type with no parameterless constructor starts with all
    /// fields zero or null, and its field initialisers do not run.
    /// </summary>
    private static object Construct(Type type) =>
        type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, [])?.Invoke(null)
        ?? RuntimeHelpers.GetUninitializedObject(type);

    private static JsonException Mismatch(JsonElement json, Type type) => new($"This JSON {json.ValueKind} cannot be read as {type.Name}.");
}
