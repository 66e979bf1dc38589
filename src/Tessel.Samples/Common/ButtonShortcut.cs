using Engine.UI;

namespace Tessel.Samples;

/// <summary>Clicks a button when a key goes down, provided that a pointer could reach it.</summary>
public sealed class ButtonShortcut(Button button, Key key) : Component
{
    public Button Button => button;

    public Key Key => key;

    protected override void OnUpdate()
    {
        if (Input.WasPressed(key) && button.Entity.IsWithinReach) button.Click();
    }
}
