using Tessel.Templates.Core;
using Tessel.Tweeners;

namespace Tessel.FortuneWheel;

/// <summary>The wheel's screen. It waits for its tweeners, and leaves starting them to the scene.</summary>
public class CanvasFortuneWheel : BaseCanvas
{
    public Tweener? m_ShowTween;
    public Tweener? m_HideTween;

    protected override IEnumerator<Wait> _Show() => WaitFor(m_ShowTween);

    protected override IEnumerator<Wait> _Hide() => WaitFor(m_HideTween);

    private static IEnumerator<Wait> WaitFor(Tweener? tweener)
    {
        yield return tweener is null ? Wait.NextFrame : Wait.For(tweener.WaitForCompletion());
    }
}
