using Engine.UI;
using Tessel.Controls;

namespace Tessel.Graffiti.Demo;

/// <summary>Starts the spray's controls, colours the spray and clears the painting.</summary>
public sealed class GraffitiDemo : Component
{
    /// <summary>Carries a sprite renderer.</summary>
    public required Entity m_Spray;

    public required RenderTexture m_GraffitiTexture;

    /// <summary>Each child is a button, which selects the colour of its own image.</summary>
    public required Transform m_ColorPanel;

    private GraffitiControls? m_Controls;

    public void ClearTexture() => m_GraffitiTexture.ClearRT();

    public void SetSprayColor(Color c) => m_Spray.Get<SpriteRenderer>().Color = c;

    protected override void OnCreate()
    {
        m_Controls = new(m_Spray);
        m_Controls.StartControls();
        ClearTexture();
        foreach (var swatch in m_ColorPanel.Children)
        {
            var color = swatch.Entity.Get<Image>().Color;
            swatch.Entity.Get<Button>().Clicked += () => SetSprayColor(color);
        }
    }

    protected override void OnUpdate() => ControlManager.Instance.ManualUpdate();

    protected override void OnDestroy() => m_Controls?.StopControls();
}
