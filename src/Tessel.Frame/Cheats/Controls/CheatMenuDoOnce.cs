using Engine.UI;

namespace Tessel.Cheats;

/// <summary>Calls its cheat on the first click only.</summary>
public sealed class CheatMenuDoOnce : CheatMenuButton
{
    private const string BUTTON_CLICKED_NAME = "Done";

    public override void OnClickedButton()
    {
        base.OnClickedButton();
        Button.Interactable = false;
        Button.Entity.FindInChildren<Label>()?.Text = BUTTON_CLICKED_NAME;
    }
}
