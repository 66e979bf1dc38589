using Engine.UI;

namespace Tessel.Widgets;

/// <summary>Shows the application's version in its entity's label.</summary>
public class VersionText : Component
{
    protected override void OnFirstFrame() => Entity.Get<Label>().Text = $"V {Application.Version}";
}
