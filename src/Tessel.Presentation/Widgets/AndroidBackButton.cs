using Engine.UI;

namespace Tessel.Widgets;

/// <summary>Lets the back key click its entity's button while that is on show.</summary>
public class AndroidBackButton : Component
{
    private readonly List<Canvas> m_Canvases = [];
    private Button? m_ButtonToClick;

    protected override void OnCreate()
    {
        m_ButtonToClick = Entity.Get<Button>();
        for (var entity = Entity; entity is not null; entity = entity.Parent) m_Canvases.AddRange(entity.FindAll<Canvas>());
    }

    // The button itself refuses the click while it, or a group above it, is not interactable.
    protected override void OnUpdate()
    {
        if (Input.WasPressed(Key.Escape) && m_Canvases.TrueForAll(static canvas => canvas.IsActiveAndEnabled)) m_ButtonToClick?.Click();
    }
}
