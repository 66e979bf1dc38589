namespace Tessel.MobileToolkit.Ads;

/// <summary>The systems that the ad settings hold placement tables for.</summary>
public enum RuntimePlatform
{
    Android,
    iOS,
}
