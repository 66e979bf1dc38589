/*
 * Adds a signed amount to a stored float; cloud values replace it.
 */
namespace Tessel.PrefsFields;

public class FloatPrefsField(string fieldName, float defaultValue) : PrefsField<float>(fieldName, defaultValue)
{
    public void AlterValue(float diff) => SetValue(GetValue() + diff);
}
