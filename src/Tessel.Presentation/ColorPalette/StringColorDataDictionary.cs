using Tessel.SerializableDictionaries.V1;

namespace Tessel.ColorPalette;

/// <summary>Colours by their id, which is a GUID.</summary>
public class StringColorDataDictionary : SerializableDictionary<string, ColorData>;
