/*
 * Shows two popups that fill the screen and checks that only the one on top is drawn and hit by a
 * raycast. The single theory then disables, enables and destroys the upper one, and reads the
 * other's draw list after each loss.
 */
using Engine.UI;

namespace Engine.Tests.UI;

public class PopupTests : UiTest
{
    /// <summary>
    /// The centre of the 1080 x 1920 screen lies inside both boxes, so sorting alone decides the
    /// hit.
    /// </summary>
    private static readonly Vector2 s_Middle = new(540, 960);

    [Theory]
    [InlineData(10, 10, true)] // shown later at the same order
    [InlineData(10, 20, true)] // sorted above
    [InlineData(20, 10, false)] // shown later, but sorted below
    public void A_popup_steps_back_behind_one_that_stands_over_it_and_comes_back_when_that_one_has_gone(
        int firstOrder, int secondOrder, bool firstStepsBack)
    {
        // Tuple elements are evaluated from left to right, so "First" is shown earlier, which
        // decides the case of equal orders.
        var (first, second) = (Show("First", firstOrder), Show("Second", secondOrder));
        var (covered, standing) = firstStepsBack ? (first, second) : (second, first);

        Assert.Empty(Draw(covered));
        Assert.NotEmpty(Draw(standing));
        Assert.Equal(standing.Transform.Children[0].Entity, EventSystem.Raycast(s_Middle));

        standing.Get<Canvas>().Enabled = false;
        Assert.NotEmpty(Draw(covered));
        Assert.Equal(covered.Transform.Children[0].Entity, EventSystem.Raycast(s_Middle));

        // Enabled again first, so that the covered popup's return afterwards is owed to the
        // destruction.
        standing.Get<Canvas>().Enabled = true;
        standing.Destroy();
        Step();
        Assert.NotEmpty(Draw(covered));
    }

    private static Entity Show(string name, int order) =>
        Scene.Add(Entity.Element(name, new Canvas { SortingOrder = order }, new Popup()).With(Box(0, 0, 1080, 1920)));
}
