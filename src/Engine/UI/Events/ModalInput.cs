namespace Engine.UI;

/// <summary>While one of these is enabled, only canvases get input: to all other code, the user has let go of everything.</summary>
public sealed class ModalInput : Component
{
    protected override void OnEnable()
    {
        Input.Feed.ModalCount++;
        Input.Feed.CancelAll();
    }

    protected override void OnDisable() => Input.Feed.ModalCount--;
}
