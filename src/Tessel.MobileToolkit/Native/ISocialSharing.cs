namespace Tessel.MobileToolkit.Native;

/// <summary>Hands a text or a picture to another app.</summary>
public interface ISocialSharing
{
    string GetShareImageLocation();

    void ShareText(string subject, string text);

    void ShareImageWithCaption(string subject, string text, Texture2D texture);
}
