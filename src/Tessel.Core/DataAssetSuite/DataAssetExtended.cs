using System.Reflection;
using Tessel.Core.Commons;

namespace Tessel.DataAssetSuite;

/// <summary>A data asset whose heavy fields stay empty until they are asked for; see <see cref="LoadOnDemand"/>.</summary>
public class DataAssetExtended : Asset
{
    public string FileName = "";

    // The fields that a resource is on its way to. One that has been unloaded meanwhile must stay empty.
    private readonly HashSet<FieldInfo> m_Awaited = [];

    /// <summary>The resource name of a file, with its sub-folders. A path outside a resources folder is returned as it is.</summary>
    public static string AssetToResourcePath(string path)
    {
        var folder = path.IndexOf(TzlPath.RESOURCES, StringComparison.Ordinal);
        return folder < 0 ? path : Path.ChangeExtension(path[(folder + TzlPath.RESOURCES.Length)..], null);
    }

    /// <summary>Fills the named field, or all of them.</summary>
    /// <param name="async">Fills them over the coming frames instead of at once.</param>
    public void Load(string? fieldName = null, bool async = false)
    {
        foreach (var (source, target) in MarkedFields(fieldName))
        {
            if (source.GetValue(this) is not LoadOnDemandInfo info) continue;

            m_Awaited.Add(target);
            if (async) Resources.FindLater(info.ResourcePath, target.FieldType, resource => Receive(target, resource));
            else Receive(target, Resources.Find(info.ResourcePath, target.FieldType));
        }
    }

    /// <summary>Empties the named field, or all of them.</summary>
    public void Unload(string? fieldName = null)
    {
        foreach (var (_, target) in MarkedFields(fieldName))
        {
            m_Awaited.Remove(target);
            target.SetValue(this, null);
        }
    }

    private void Receive(FieldInfo target, object? resource)
    {
        if (m_Awaited.Remove(target)) target.SetValue(this, resource);
    }

    private IEnumerable<(FieldInfo Source, FieldInfo Target)> MarkedFields(string? fieldName) =>
        from source in GetType().GetFields(BindingFlags.Instance | BindingFlags.NonPublic)
        let name = source.GetCustomAttribute<LoadOnDemand>()?.FieldName
        where name is not null && (fieldName is null || name == fieldName)
        select (source, GetType().GetField(name) ?? throw new MissingFieldException(GetType().Name, name));
}
