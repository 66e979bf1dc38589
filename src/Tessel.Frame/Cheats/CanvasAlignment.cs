namespace Tessel.Cheats;

/// <summary>Where on the screen the cheat menu's open button lies.</summary>
public enum CanvasAlignment
{
    Custom,
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}
