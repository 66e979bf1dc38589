namespace Tessel.DataAssetSuite;

/// <summary>Where to find a resource that is loaded only when asked for.</summary>
public class LoadOnDemandInfo(string editorGUID, string resourcePath)
{
    public string EditorGUID = editorGUID;
    public string ResourcePath = resourcePath;
}
