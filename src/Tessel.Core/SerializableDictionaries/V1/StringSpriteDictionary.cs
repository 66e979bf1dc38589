/*
 * Closes the two-array dictionary over string keys and Sprite values.
 */
namespace Tessel.SerializableDictionaries.V1;

public class StringSpriteDictionary : SerializableDictionary<string, Sprite>;
