/*
 * Follows the game's input through a modal's life: its touch is cancelled when the modal appears,
 * touches, keys and buttons stay hidden while it is open, and input returns with the first press
 * after it has closed.
 */
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class ModalInputTests : EngineTest
{
    [Fact]
    public void The_game_sees_its_touch_cancelled_and_then_nothing_until_the_modal_has_closed()
    {
        var middle = Screen.Size / 2;
        var modal = Entity.Element("Modal", new Canvas(), new ModalInput());
        modal.Add(Entity.Element("Close", new Image(), new Button(() => modal.Active = false)).Stretched());
        Press(middle);

        Scene.Add(modal);
        Step();
        Assert.Equal(TouchPhase.Canceled, Assert.Single(Input.Touches.ToArray()).Phase);

        Release();
        Input.Feed.SetKey(Key.Escape, true);
        Press(middle);
        Assert.True(Input.Touches.IsEmpty);
        Assert.False(Input.WasPressed(Key.Escape) || Input.IsHeld(MouseButton.Left));

        Release();
        Assert.False(modal.Active);
        // The release that closed the modal stays hidden from the game too.
        Assert.True(Input.Touches.IsEmpty);

        Press(middle);
        Assert.Equal(1, Input.Touches.Length);
    }
}
