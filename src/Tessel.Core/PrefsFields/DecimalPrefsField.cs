/*
 * Adds a signed amount to a stored decimal; overflow throws and leaves it unchanged.
 */
namespace Tessel.PrefsFields;

public class DecimalPrefsField(string fieldName, decimal defaultValue, PrefsField<decimal>.MergeMethod mergeMethod = default)
    : PrefsField<decimal>(fieldName, defaultValue, mergeMethod)
{
    public void AlterValue(decimal val) => SetValue(GetValue() + val);
}
