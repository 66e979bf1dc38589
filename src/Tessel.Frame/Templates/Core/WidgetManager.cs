using Tessel.Core.Singletons;
using Tessel.Widgets;

namespace Tessel.Templates.Core;

/// <summary>The scene's way to its full-screen flash and its camera shaker. Arguments left out take the widget's own values.</summary>
public class WidgetManager : SingletonBehaviour<WidgetManager>
{
    public FlashEffect? m_Flash;
    public Shaker? m_Shaker;

    public void SetFlash(FlashEffect flash) => m_Flash = flash;

    public void SetShaker(Shaker shaker) => m_Shaker = shaker;

    public void Flash(float? duration = null, Color? color = null, AnimationCurve? curve = null, Sprite? sprite = null, float? delay = null) =>
        m_Flash?.Flash(duration, color, curve, sprite, delay);

    public void Shake(float? duration = null, float? strength = null, AnimationCurve? curve = null, bool? additive = null)
    {
        if (m_Shaker is { IsDestroyed: false }) m_Shaker.Shake(duration, strength, curve, additive);
    }
}
