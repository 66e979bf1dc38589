namespace Engine.UI;

/// <summary>Arranges the interface. This happens by itself in every frame, after the late updates.</summary>
public static class Layout
{
    /// <summary>Arranges an element and all below it now, for code that needs the result before the frame ends.</summary>
    public static void Rebuild(Transform element)
    {
        if (element.Entity.Find<SizeFitter>() is { Enabled: true } fitter) fitter.Fit();
        if (element.Entity.Find<LayoutGroup>() is { Enabled: true } group) group.Arrange();

        foreach (var child in element.Children)
        {
            if (child.Entity.Active) Rebuild(child);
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
