namespace quillfen.JAQ;

/// <summary>What shows during play: the way back to the menu.</summary>
public sealed class CanvasInGame : BaseCanvas
{
    public void BackToMenu() => GameManager.Instance.InMenu();
}
