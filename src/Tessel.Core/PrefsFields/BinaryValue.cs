/*
 * Writes one value by hand as a complete binary stream and reads it back through NrbfDecoder.
 * Encode emits a header, the record or records of the value and an end marker, in that order. Text
 * takes a string record, the other plain types a system class record, and an enum a library record
 * followed by a class record that refers to it. Decode gives back the plain value or a StoredEnum,
 * which As then turns into the type the caller asks for.
 */
using System.Formats.Nrbf;
using System.Runtime.Serialization;

namespace Tessel.PrefsFields;

/// <summary>
/// Single values as MS-NRBF streams: text, bool, int, float, double, decimal and enums. Keys of the preference store are made of
/// these bytes, so what is written must never change.
/// </summary>
internal static class BinaryValue
{
    /// <summary>
    /// The header names this id as the root, so the record that holds the value must carry the same
    /// one.
    /// </summary>
    private const int ROOT_ID = 1;
    /// <summary>
    /// Written twice for an enum, in the library record and in the class record, which ties the two
    /// together.
    /// </summary>
    private const int LIBRARY_ID = 2;
    private const byte PRIMITIVE_MEMBER = 0;
    private const string VALUE_MEMBER = "m_value";
    /// <summary>
    /// The runtime's name for the field behind an enum. Decode tells an enum from other classes by
    /// it.
    /// </summary>
    private const string ENUM_MEMBER = "value__";

    /// <summary>
    /// These numbers are the format's own type codes and go into the stream as single bytes, so
    /// they cannot be renumbered.
    /// </summary>
    private enum Primitive : byte
    {
        Boolean = 1,
        Double = 6,
        Int32 = 8,
        Single = 11,
    }

    public static byte[] Encode(object value)
    {
        ArgumentNullException.ThrowIfNull(value);

        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        WriteHeader(writer);
        WriteValue(writer, value);
        writer.Write((byte)SerializationRecordType.MessageEnd);
        return stream.ToArray();
    }

    /// <summary>The value of a stream; for an enum, a <see cref="StoredEnum"/>.</summary>
    public static object Decode(byte[] bytes) => NrbfDecoder.Decode(new MemoryStream(bytes)) switch
    {
        PrimitiveTypeRecord { Value: string or bool or int or float or double or decimal } record => record.Value,
        ClassRecord record when record.MemberNames.SequenceEqual([ENUM_MEMBER]) && record.GetRawValue(ENUM_MEMBER) is int number =>
            new StoredEnum(record.TypeName.FullName, record.TypeName.AssemblyName?.Name, number),
        var record => throw new SerializationException($"A stored {record.TypeName.FullName} is not a value that can be loaded."),
    };

    /// <summary>A decoded value as exactly the type that the caller expects.</summary>
    public static T As<T>(object value) => value switch
    {
        T same => same,
        StoredEnum stored when stored.IsOf(typeof(T)) => (T)Enum.ToObject(typeof(T), stored.Value),
        _ => throw new InvalidCastException($"The value is a {(value as StoredEnum)?.TypeName ?? value.GetType().FullName}, not a {typeof(T)}."),
    };

    private static void WriteHeader(BinaryWriter writer)
    {
        const int NO_HEADER = -1, MAJOR_VERSION = 1, MINOR_VERSION = 0;

        writer.Write((byte)SerializationRecordType.SerializedStreamHeader);
        foreach (var number in (ReadOnlySpan<int>)[ROOT_ID, NO_HEADER, MAJOR_VERSION, MINOR_VERSION]) writer.Write(number);
    }

    /// <summary>
    /// Matches the exact boxed type without converting: a long, or an enum based on byte, ends in
    /// the exception. The Begin methods return the writer placed where the value belongs, so the
    /// value is simply written next.
    /// </summary>
    private static void WriteValue(BinaryWriter writer, object value)
    {
        switch (value)
        {
            case string text: BeginRecord(writer, SerializationRecordType.BinaryObjectString, ROOT_ID).Write(text); break;
            case bool flag: BeginClass(writer, typeof(bool), Primitive.Boolean, VALUE_MEMBER).Write(flag); break;
            case int number: BeginClass(writer, typeof(int), Primitive.Int32, VALUE_MEMBER).Write(number); break;
            case float number: BeginClass(writer, typeof(float), Primitive.Single, VALUE_MEMBER).Write(number); break;
            case double number: BeginClass(writer, typeof(double), Primitive.Double, VALUE_MEMBER).Write(number); break;
            case decimal number: WriteDecimal(writer, number); break;
            case Enum member when member.GetTypeCode() == TypeCode.Int32: WriteEnum(writer, member); break;
            default: throw new ArgumentException($"A {value.GetType()} has no stored form.", nameof(value));
        }
    }

    private static void WriteDecimal(BinaryWriter writer, decimal number)
    {
        var bits = decimal.GetBits(number);
        var (lo, mid, hi, flags) = (bits[0], bits[1], bits[2], bits[3]);

        // GetBits returns lo, mid, hi, flags, but the parts must follow the order of the names
        // declared here. 1.5 is 15 with one decimal place, so it is written as 65536, 0, 15, 0;
        // 1.50 gives other bytes, as its scale differs.
        BeginClass(writer, typeof(decimal), Primitive.Int32, "flags", "hi", "lo", "mid");
        foreach (var part in (ReadOnlySpan<int>)[flags, hi, lo, mid]) writer.Write(part);
    }

    private static void WriteEnum(BinaryWriter writer, Enum member)
    {
        // The version is fixed so that stored values stay the same from one release to the next.
        var library = $"{member.GetType().Assembly.GetName().Name}, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";

        // The library has to be in the stream before the class record that points to it.
        BeginRecord(writer, SerializationRecordType.BinaryLibrary, LIBRARY_ID).Write(library);
        // A class record that names a library ends with that library's id, so it goes between the
        // type codes and the number.
        BeginClass(writer, member.GetType(), Primitive.Int32, ENUM_MEMBER).Write(LIBRARY_ID);
        writer.Write(Convert.ToInt32(member));
    }

    /// <summary>
    /// Names, member kinds and type codes form three separate runs in the format, hence three
    /// loops. One kind serves all members, which suits the four ints of a decimal.
    /// </summary>
    private static BinaryWriter BeginClass(BinaryWriter writer, Type type, Primitive kind, params ReadOnlySpan<string> members)
    {
        var record = type.IsEnum ? SerializationRecordType.ClassWithMembersAndTypes : SerializationRecordType.SystemClassWithMembersAndTypes;
        BeginRecord(writer, record, ROOT_ID).Write(type.FullName!);
        writer.Write(members.Length);
        foreach (var member in members) writer.Write(member);
        foreach (var _ in members) writer.Write(PRIMITIVE_MEMBER);
        foreach (var _ in members) writer.Write((byte)kind);
        return writer;
    }

    /// <summary>
    /// Five bytes open the record: its type, then its id as an int.
    /// </summary>
    private static BinaryWriter BeginRecord(BinaryWriter writer, SerializationRecordType type, int id)
    {
        writer.Write((byte)type);
        writer.Write(id);
        return writer;
    }
}
