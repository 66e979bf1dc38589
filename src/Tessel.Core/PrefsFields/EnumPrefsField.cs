namespace Tessel.PrefsFields;

/// <summary>A stored enum value. The entry holds the enum's full name, so renaming or moving the enum loses what players have stored.</summary>
public class EnumPrefsField<T> : PrefsField<T> where T : struct, IConvertible
{
    public EnumPrefsField(string fieldName, T defaultValue) : base(fieldName, defaultValue)
    {
        if (!typeof(T).IsEnum) throw new ArgumentException("[EnumPrefsField] T must be an enumerated type");
    }
}
