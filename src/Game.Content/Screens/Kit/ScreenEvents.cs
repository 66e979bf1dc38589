using Tessel.Tweeners;

namespace quillfen.JAQ.Content;

/// <summary>Tells the scene when the screen on its entity shows and hides, and switches its <see cref="RunsWhileShown"/> parts.</summary>
internal sealed class ScreenEvents : Component, IScreenListener
{
    public event Action? Shown;

    public event Action? Hidden;

    private List<RunsWhileShown> Parts => field ??= Entity.FindAllInChildren<RunsWhileShown>(includeInactive: true);

    public void OnShow()
    {
        foreach (var part in Parts) part.Target.Enabled = true;
        Shown?.Invoke();
    }

    public void OnHide()
    {
        foreach (var part in Parts) part.Target.Enabled = false;
        Hidden?.Invoke();
    }
}
