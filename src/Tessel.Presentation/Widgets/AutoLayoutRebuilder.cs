using Engine.UI;

namespace Tessel.Widgets;

/// <summary>Arranges its entity in every update, ahead of the frame's own layout.</summary>
public class AutoLayoutRebuilder : Component
{
    /// <summary>Arranges it once more, at the end of this frame.</summary>
    public void RebuildLayout() => StartRoutine(RebuildAtEndOfFrame());

    protected override void OnUpdate() => Layout.Rebuild(Transform);

    private IEnumerator<Wait> RebuildAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        Layout.Rebuild(Transform);
    }
}
