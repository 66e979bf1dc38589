namespace Tessel.MobileToolkit.Native.Standalone;

/// <summary>Sharing where there is no app to share with.</summary>
public sealed class SocialSharing : StandaloneNativeFeature, ISocialSharing
{
    public string GetShareImageLocation() => throw new NotImplementedException("Without a device there is no place for a shared image.");

    public void ShareText(string subject, string text) { }

    public void ShareImageWithCaption(string subject, string text, Texture2D texture) { }
}
