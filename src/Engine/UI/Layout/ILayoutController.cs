namespace Engine.UI;

/// <summary>A component that sizes or places rectangles in the layout phase of every frame, parents before children.</summary>
internal interface ILayoutController
{
    void Arrange();
}
