using Engine.UI;

namespace Tessel.FortuneWheel;

/// <summary>One sector of the wheel. Its icon and label are its children, and are built at twelve o'clock.</summary>
public class FortuneWheelSlot : Component
{
    private const float HIGHLIGHT = 1.5f;

    /// <summary>A disc that fills clockwise.</summary>
    public required Image m_BackgroundImage;

    public required Image m_Icon;
    public required Label m_Quantity;

    private Color m_Color;

    public void Initialize(BaseWheelSlotDataAsset data, float fillAmount, Color color)
    {
        (m_Color, m_BackgroundImage.Color, m_BackgroundImage.FillAmount) = (color, color, fillAmount);
        (m_Icon.Sprite, m_Quantity.Text) = (data.Image, data.DisplayText);
        m_Icon.Transform.Orbit(-180 * fillAmount);
        m_Quantity.Transform.Orbit(-180 * fillAmount);
    }

    public void Highlight() => m_BackgroundImage.Color = (m_Color * HIGHLIGHT).WithAlpha(1);

    public void Dim() => m_BackgroundImage.Color = m_Color;

    public void SetHighlight(bool highlighted)
    {
        if (highlighted) Highlight();
        else Dim();
    }
}
