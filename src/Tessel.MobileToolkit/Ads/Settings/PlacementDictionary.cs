using Tessel.SerializableDictionaries.V1;

namespace Tessel.MobileToolkit.Ads;

/// <summary>Placements by name.</summary>
public sealed class PlacementDictionary : SerializableDictionary<string, Placement>;
