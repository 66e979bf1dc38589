/*
 * Flips a stored bool in memory; Save must follow to keep it.
 */
namespace Tessel.PrefsFields;

public class BoolPrefsField(string fieldName, bool defaultValue, PrefsField<bool>.MergeMethod mergeMethod = default)
    : PrefsField<bool>(fieldName, defaultValue, mergeMethod)
{
    public void ToggleValue() => SetValue(!GetValue());
}
