/*
 * Closes the two-array dictionary over string keys and float values.
 */
namespace Tessel.SerializableDictionaries.V1;

public class StringFloatDictionary : SerializableDictionary<string, float>;
