using Engine.UI;

namespace Tessel.Widgets;

/// <summary>Shows a slider's value in its entity's label. Subscribe <see cref="SetValue"/> to the slider.</summary>
public class SliderText : Component
{
    public int m_DecimalCount = 1;

    private Label? m_Text;

    public void SetValue(float v) => FindText().SetText(DecimalText.Write(v, m_DecimalCount, stackalloc char[DecimalText.LONGEST]));

    protected override void OnCreate() => FindText();

    private Label FindText() =>
        m_Text ??= Entity.Find<Label>() ?? throw new InvalidOperationException("[SliderText] Missing Text Component or Glyphkit Component");
}
