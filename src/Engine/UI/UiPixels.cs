namespace Engine.UI;

/// <summary>Converts between screen pixels and the local space of interface elements, whatever the mode of their canvas.</summary>
public static class UiPixels
{
    extension(Entity element)
    {
        /// <summary>The pixel at the middle of the rectangle.</summary>
        public Vector2 MiddlePixel => element.LocalToPixel(element.RectTransform.Rect.Center);

        /// <summary>Whether a pointer at the middle of the rectangle would hit this element or one of its own.</summary>
        public bool IsWithinReach => EventSystem.Raycast(element.MiddlePixel)?.Transform.IsWithin(element.Transform) == true;

        public Vector2 LocalToPixel(Vector2 local)
        {
            var world = element.Transform.TransformPoint(local.WithZ());
            return (element.FindInParents<Canvas>()?.ViewCamera?.WorldToScreen(world) ?? world).XY;
        }

        /// <summary>Null when the element is on no canvas, or the pixel misses the canvas's plane.</summary>
        public Vector2? PixelToLocal(Vector2 pixel) =>
            element.FindInParents<Canvas>()?.ScreenToWorld(pixel) is { } world ? element.Transform.InverseTransformPoint(world).XY : null;
    }
}
