namespace Tessel.PrefsFields;

/// <summary>An enum value as it was read. Its names are only ever compared with a type that the reader expects, never resolved.</summary>
public sealed record StoredEnum(string TypeName, string? AssemblyName, int Value)
{
    public bool IsOf(Type type) => type.IsEnum && type.FullName == TypeName && type.Assembly.GetName().Name == AssemblyName;
}
