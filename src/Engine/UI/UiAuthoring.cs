namespace Engine.UI;

/// <summary>Settings that chain, for writing interfaces as expressions. Lengths are in canvas units.</summary>
public static class UiAuthoring
{
    extension(Entity entity)
    {
        /// <summary>Makes an entity with a rectangle, on the UI layer: 100 by 100, in the middle of its parent.</summary>
        public static Entity Element(string name, params ReadOnlySpan<Component> components) =>
            new Entity(name, new RectTransform()).OnLayer(Layers.UI).With(components);

        public Entity Sized(float width, float height)
        {
            entity.RectTransform.Size = new(width, height);
            return entity;
        }

        /// <summary>Puts a point of the rectangle at an offset from the same point of its parent's. That point becomes the pivot.</summary>
        public Entity Docked(Vector2 anchor, float x = 0, float y = 0) => entity.Anchored(anchor, x, y).Pivoted(anchor);

        /// <summary>Puts the pivot, which is the middle unless changed, at an offset from a point of the parent's rectangle.</summary>
        public Entity Anchored(Vector2 anchor, float x = 0, float y = 0)
        {
            var rect = entity.RectTransform;
            (rect.AnchorMin, rect.AnchorMax, rect.AnchoredPosition) = (anchor, anchor, new(x, y));
            return entity;
        }

        public Entity Pivoted(Vector2 pivot)
        {
            entity.RectTransform.Pivot = pivot;
            return entity;
        }

        /// <summary>Fills the parent, but for a margin all round.</summary>
        public Entity Stretched(float margin = 0) => entity.Stretched(margin, margin, margin, margin);

        public Entity Stretched(float left, float bottom, float right, float top)
        {
            entity.Spanning(Vector2.Zero, Vector2.One).RectTransform.SetOffsets(new(left, bottom), new(-right, -top));
            return entity;
        }

        /// <summary>Fills a part of the parent, given by its corners as shares.</summary>
        public Entity Spanning(Vector2 min, Vector2 max)
        {
            var rect = entity.RectTransform;
            (rect.AnchorMin, rect.AnchorMax) = (min, max);
            rect.SetOffsets(Vector2.Zero, Vector2.Zero);
            return entity;
        }

        /// <summary>Makes a band across the parent's width, docked at the height of an anchor.</summary>
        public Entity Across(Vector2 anchor, float height, float y = 0, float margin = 0)
        {
            var rect = entity.Spanning(new(0, anchor.Y), new(1, anchor.Y)).Pivoted(new(0.5f, anchor.Y)).RectTransform;
            (rect.SizeDelta, rect.AnchoredPosition) = (new(-2 * margin, height), new(0, y));
            return entity;
        }
    }
}
