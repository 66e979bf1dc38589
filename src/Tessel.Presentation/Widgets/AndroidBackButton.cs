using Engine.UI;
using Tessel.Controls;

namespace Tessel.Widgets;

/// <summary>
/// Lets the back key click its entity's button while the button is interactable, its canvases are on and input is not locked.
/// One press clicks one button: of those that could take it, the one on the top screen.
/// </summary>
public class AndroidBackButton : BackKeyButton
{
    protected override bool Answers => base.Answers && !ControlManager.Instance.Locked;
}
