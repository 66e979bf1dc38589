namespace Tessel.Localization;

/// <summary>The sprite that a <see cref="LocalizedUIImage"/> shows in one language.</summary>
public class LocalizationData
{
    public LocalizationEngine.Language Language;
    public Sprite? Sprite;
}
