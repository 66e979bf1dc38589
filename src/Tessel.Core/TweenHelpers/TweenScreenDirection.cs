namespace Tessel.TweenHelpers;

/// <summary>The edge of a canvas beyond which an element is placed.</summary>
public enum TweenScreenDirection
{
    Left,
    Right,
    Up,
    Down,
}
