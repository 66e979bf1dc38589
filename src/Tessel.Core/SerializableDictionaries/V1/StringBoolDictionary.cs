/*
 * Closes the two-array dictionary over string keys and bool values.
 */
namespace Tessel.SerializableDictionaries.V1;

public class StringBoolDictionary : SerializableDictionary<string, bool>;
