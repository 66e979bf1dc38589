/*
 * Closes the generic serializable dictionary over string keys and AudioData values.
 */
using Tessel.SerializableDictionaries.V1;

namespace Tessel.Audio;

public class StringAudioDataDictionary : SerializableDictionary<string, AudioData>;
