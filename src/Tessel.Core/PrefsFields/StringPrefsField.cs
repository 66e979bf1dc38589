/*
 * Fixes the value type of PrefsField to string, passing all arguments through.
 */
namespace Tessel.PrefsFields;

public class StringPrefsField(string fieldName, string defaultValue, PrefsField<string>.MergeMethod mergeMethod = default)
    : PrefsField<string>(fieldName, defaultValue, mergeMethod);
