namespace Tessel.Pooling;

/// <summary>How an empty pool grows.</summary>
public enum ExtensionMethod
{
    /// <summary>By one instance.</summary>
    Add,

    /// <summary>By its initial count.</summary>
    Double,
}
