using Engine.UI;
using Tessel.Controls;

namespace Tessel.Widgets;

/// <summary>
/// Lets the back key click its entity's button while the button is interactable, its group too, its canvases are on and input is
/// not locked. One press clicks one button: of those that could take it, the one on the top screen.
/// </summary>
public class AndroidBackButton : BackKeyButton
{
    private Button? m_ButtonToClick;
    private CanvasGroup? m_CanvasGroup;
    private Canvas[] m_Canvases = [];

    protected override bool Answers =>
        base.Answers && !ControlManager.Instance.Locked && m_ButtonToClick is { IsInteractable: true } && m_CanvasGroup is null or { Interactable: true } &&
        Array.TrueForAll(m_Canvases, static canvas => canvas.IsActiveAndEnabled);

    protected override void OnCreate()
    {
        base.OnCreate();
        m_ButtonToClick = Entity.Find<Button>();
        m_CanvasGroup = Entity.FindInParents<CanvasGroup>();
        List<Canvas> canvases = [];
        for (var entity = Entity; entity is not null; entity = entity.Parent) canvases.AddRange(entity.FindAll<Canvas>());
        m_Canvases = [.. canvases];
    }
}
