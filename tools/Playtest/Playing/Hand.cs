namespace Playtest;

/// <summary>The player's only way into the game: the mouse, which the engine also reports as a finger.</summary>
public sealed class Hand
{
    /// <summary>A place on the road, clear of every button.</summary>
    public static Vector2 Rest => Screen.Size * new Vector2(0.5f, 0.4f);

    public Vector2 Position { get; private set; }
    public bool IsDown { get; private set; }

    public void Press(Vector2 pixel)
    {
        Lift();
        MoveTo(pixel);
        Input.Feed.SetButton(MouseButton.Left, IsDown = true);
    }

    public void MoveTo(Vector2 pixel) => Input.Feed.MoveMouse(Position = pixel);

    public void Lift()
    {
        if (IsDown) Input.Feed.SetButton(MouseButton.Left, IsDown = false);
    }

    public void Tap(Vector2 pixel)
    {
        Press(pixel);
        Lift();
    }
}
