/*
 * Adds a signed amount to a stored int, in memory until Save is called.
 */
namespace Tessel.PrefsFields;

public class IntPrefsField(string fieldName, int defaultValue, PrefsField<int>.MergeMethod mergeMethod = default)
    : PrefsField<int>(fieldName, defaultValue, mergeMethod)
{
    public void AlterValue(int diff) => SetValue(GetValue() + diff);
}
