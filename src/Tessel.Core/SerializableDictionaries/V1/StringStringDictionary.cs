/*
 * Closes the two-array dictionary over string keys and string values.
 */
namespace Tessel.SerializableDictionaries.V1;

public class StringStringDictionary : SerializableDictionary<string, string>;
