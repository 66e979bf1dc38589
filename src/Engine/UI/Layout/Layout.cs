namespace Engine.UI;

/// <summary>Arranges the interface. This happens by itself in every frame, after the late updates.</summary>
public static class Layout
{
    /// <summary>Arranges an element and all below it now, for code that needs the result before the frame ends.</summary>
    public static void Rebuild(Transform element)
    {
        // One look at the components finds both, as every element of every canvas is visited in every frame.
        var (fitter, group) = ((SizeFitter?)null, (LayoutGroup?)null);
        var components = element.Entity.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component is SizeFitter found) fitter ??= found;
            else if (component is LayoutGroup arranger) group ??= arranger;
        }

        if (fitter is { Enabled: true }) fitter.Fit();
        if (group is { Enabled: true }) group.Arrange();

        // Most of an interface is pictures and texts, whose subtrees hold nothing to arrange.
        foreach (var child in element.Children)
        {
            if (child.HasArrangersBelow && child.Entity.Active) Rebuild(child);
        }
    }

    internal static void Run()
    {
        Atlas.ForScreen.Trim();
        Atlas.ForWorld.Trim();
        foreach (var canvas in Canvas.Created)
        {
            if (!canvas.Entity.IsActiveInScene || canvas.Root != canvas) continue;

            canvas.Fit();
            if (canvas.Enabled) Rebuild(canvas.Transform);
        }
    }
}
