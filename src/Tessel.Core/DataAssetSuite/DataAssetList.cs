namespace Tessel.DataAssetSuite;

/// <summary>A data asset that lists others.</summary>
public abstract class DataAssetList<T> : Asset where T : DataAssetExtended
{
    [Stored] protected List<T> m_ObjectList = [];

    public List<T> ObjectList => m_ObjectList;

    /// <summary>The first asset with a file name. An entry whose resource is missing is passed over.</summary>
    public T? GetObjectByName(string name) => m_ObjectList.Find(asset => asset?.FileName == name);

    public abstract List<T> GetOrderedObjectList();
}
