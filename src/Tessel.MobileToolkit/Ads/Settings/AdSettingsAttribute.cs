namespace Tessel.MobileToolkit.Ads;

/// <summary>Marks a platform's field as filled from the ad settings under its own name. The three values are for a settings editor only.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AdSettingsAttribute(string displayName, string categoryName, object defaultValue) : Attribute
{
    public string DisplayName { get; } = displayName;
    public string CategoryName { get; } = categoryName;
    public object DefaultValue { get; } = defaultValue;
}
