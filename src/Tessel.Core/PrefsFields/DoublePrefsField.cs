namespace Tessel.PrefsFields;

public class DoublePrefsField(string fieldName, double defaultValue, PrefsField<double>.MergeMethod mergeMethod = default)
    : PrefsField<double>(fieldName, defaultValue, mergeMethod)
{
    /// <summary>Turns the entry of a field that used to be an <see cref="IntPrefsField"/> into one that this class can load.</summary>
    public static void MigrateFromInt(string fieldName)
    {
        var key = fieldName.Binarise();
        if (Preferences.Get(key) is { } stored) Preferences.Set(key, ((double)stored.Debinarise<int>()).Binarise());
    }

    public void AlterValue(double val) => SetValue(GetValue() + val);
}
