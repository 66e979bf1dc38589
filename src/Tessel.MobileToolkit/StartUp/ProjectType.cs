namespace Tessel.MobileToolkit;

/// <summary>The stage that a project is at, which selects its consent texts and panels.</summary>
public enum ProjectType
{
    Production,
    VZero,
}
