/*
 * Closes the two-array dictionary over string keys and int values.
 */
namespace Tessel.SerializableDictionaries.V1;

public class StringIntDictionary : SerializableDictionary<string, int>;
