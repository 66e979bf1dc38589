namespace Engine.UI;

public enum CanvasMode
{
    /// <summary>Covers the screen, over all cameras. World units are pixels from the bottom left.</summary>
    Overlay,

    /// <summary>Covers one camera's view at a distance in front of it, so that things of the scene can come before it.</summary>
    Camera,

    /// <summary>Stands in the scene where its transform puts it.</summary>
    World,
}
