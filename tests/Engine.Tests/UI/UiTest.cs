using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>Runs on a screen of the reference size, where a canvas unit is a pixel.</summary>
public abstract class UiTest() : EngineTest(options => options with { ScreenSize = new(1080, 1920) })
{
    protected const string SVG = """
        <svg xmlns="http://www.w3.org/2000/svg" width="40" height="20" data-border="4 2 8 6"><rect width="40" height="10" fill="red"/></svg>
        """;

    protected static Entity Show(params IEnumerable<Entity> elements) => Scene.Add(Entity.Element("Canvas", new Canvas()).With(elements));

    /// <summary>A plain image whose lower-left corner is at a point of its parent.</summary>
    protected static Entity Box(float x, float y, float width, float height, params ReadOnlySpan<Component> components) =>
        Entity.Element("Box", new Image()).With(components).Sized(width, height).Docked(Anchor.BottomLeft, x, y);

    protected static void AssertCovers(Rect pixels, Entity element)
    {
        var rect = element.RectTransform;
        Near.Equal(pixels.Min, rect.TransformPoint(rect.Rect.Min.WithZ()).XY, 0.01f);
        Near.Equal(pixels.Max, rect.TransformPoint(rect.Rect.Max.WithZ()).XY, 0.01f);
    }

    private protected static List<DrawItem> Draw(Entity canvas, DrawQueue? queue = null)
    {
        queue ??= new();
        queue.Items.Clear();
        canvas.Get<Canvas>().Submit(queue, null);
        return queue.Items;
    }
}
