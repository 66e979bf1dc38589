/*
 * Writes an object's stored fields as a JSON object, with WriteValue recursing into lists and
 * nested objects. The runtime value picks the JSON form, but the declared field type decides which
 * fields of a nested object are written, so those that only a subclass has are left out, in line
 * with what JsonFieldReader constructs.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace Engine;

/// <summary>The writing half of <see cref="Json"/>.</summary>
internal static class JsonFieldWriter
{
    public static void WriteObject(Utf8JsonWriter writer, object value, Type type)
    {
        (value as IStorageSteps)?.OnBeforeSerialize();

        writer.WriteStartObject();
        foreach (var (name, field) in StoredFields.Of(type))
        {
            writer.WritePropertyName(name);
            WriteValue(writer, field.GetValue(value), field.FieldType);
        }

        writer.WriteEndObject();
    }

    private static void WriteValue(Utf8JsonWriter writer, object? value, Type type)
    {
        // The order counts: bool, DateTime, string and the floating-point types are IConvertible
        // too, and must be caught before the case that converts to decimal.
        switch (value)
        {
            case null: writer.WriteNullValue(); break;
            case bool flag: writer.WriteBooleanValue(flag); break;
            case float number when float.IsFinite(number): writer.WriteNumberValue(number); break;
            case double number when double.IsFinite(number): writer.WriteNumberValue(number); break;
            case DateTime moment: writer.WriteStringValue(moment); break;

            // JSON has no numbers for infinity and NaN.
            case string or char or float or double: writer.WriteStringValue(Convert.ToString(value, CultureInfo.InvariantCulture)); break;
            // Integers and enums arrive here; an enum member with the value 2 is written as 2.
            case IConvertible number: writer.WriteNumberValue(number.ToDecimal(CultureInfo.InvariantCulture)); break;
            case Asset asset: writer.WriteStringValue(asset.Name); break;
            case IList items when StoredFields.ElementOf(type) is { } element: WriteList(writer, items, element); break;
            default: WriteObject(writer, value, Nullable.GetUnderlyingType(type) ?? type); break;
        }
    }

    private static void WriteList(Utf8JsonWriter writer, IList items, Type element)
    {
        writer.WriteStartArray();
        foreach (var item in items) WriteValue(writer, item, element);
        writer.WriteEndArray();
    }
}
