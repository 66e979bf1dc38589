/*
 * Closes the two-array dictionary over string keys and Gradient values.
 */
namespace Tessel.SerializableDictionaries.V1;

public class StringGradientDictionary : SerializableDictionary<string, Gradient>;
