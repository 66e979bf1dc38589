namespace Tessel.Core.Commons;

/// <summary>The phase of the frame in which a component does its work.</summary>
public enum UpdateType
{
    Normal,
    Late,
    Fixed,

    /// <summary>Only when it is told to.</summary>
    Manual,
}
