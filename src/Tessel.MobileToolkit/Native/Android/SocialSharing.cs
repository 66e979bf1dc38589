/*
 * Shares through the plug-in's ShareText method; a picture is first written as a JPEG file, under
 * a name the plug-in gives, and its path is passed along.
 */
namespace Tessel.MobileToolkit.Native.Android;

/// <summary>Sharing on Android, where a picture is handed over as a file.</summary>
public sealed class SocialSharing : ANFeature, ISocialSharing
{
    protected override string m_FeatureName => "SocialSharing";

    public string GetShareImageLocation() => Application.DataFolder + "/" + Plugin.Call<string>("GetShareImageName");

    public void ShareText(string subject, string text) => Plugin.Call("ShareText", subject, text, "");

    public void ShareImageWithCaption(string subject, string text, Texture2D texture)
    {
        var path = GetShareImageLocation();
        // WriteAllBytes creates no folders; it overwrites a file already at the path.
        Directory.CreateDirectory(Application.DataFolder);
        File.WriteAllBytes(path, texture.EncodeJpeg());
        Plugin.Call("ShareText", subject, text, path);
    }
}
