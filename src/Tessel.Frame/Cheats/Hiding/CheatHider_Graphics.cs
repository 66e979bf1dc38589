using Engine.UI;

namespace Tessel.Cheats;

/// <summary>Hides by making the graphic transparent. Showing brings back the colour that it had at first.</summary>
public sealed class CheatHider_Graphics : CheatHider
{
    private Color? m_Color;

    public override void Toggle(bool enable)
    {
        var graphic = Entity.Get<Graphic>();
        m_Color ??= graphic.Color;
        graphic.Color = enable ? m_Color.Value : Invisible;
    }
}
