/*
 * Closes the two-array dictionary over string keys and AudioClip values.
 */
namespace Tessel.SerializableDictionaries.V1;

public class StringAudioDictionary : SerializableDictionary<string, AudioClip>;
