namespace Engine.UI;

/// <summary>Fades and locks all interface elements on and below its entity, which may lie above their canvases.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>Whether the controls respond. They still keep pointers from what lies behind them when they do not.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether pointers hit the graphics at all.</summary>
    public bool BlocksRaycasts { get; set; } = true;
}
