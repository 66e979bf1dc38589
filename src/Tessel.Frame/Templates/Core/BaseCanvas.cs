using Engine.UI;
using Tessel.Controls;
using Tessel.Tweeners;

namespace Tessel.Templates.Core;

/// <summary>
/// A screen. It is shown exactly while its canvas is enabled; its entity stays active. A request that does not fit its state,
/// or that comes while it is showing or hiding, is dropped.
/// </summary>
public abstract class BaseCanvas : Component
{
    /// <summary>Whether showing and hiding hold an input lock, named after the entity.</summary>
    public bool m_LockInputsDuringSequence = true;

    /// <summary>Whether the screen tells the <see cref="IScreenListener"/>s on it.</summary>
    public bool m_BroadcastMessages;

    private bool m_Initialized;

    public Canvas _Canvas => field ??= Entity.Get<Canvas>();
    public bool _Shown => _Canvas.Enabled;
    public bool SequenceInProgress { get; private set; }

    /// <summary>Makes the screen active and hidden, the first time only.</summary>
    public void Initialize()
    {
        if (m_Initialized) return;

        m_Initialized = true;
        _Canvas.Enabled = false;
        Entity.Active = true;
    }

    public void Show()
    {
        if (!_Shown) Run(Showing());
    }

    public void Hide()
    {
        if (_Shown) Run(Hiding());
    }

    protected override void OnCreate() => Initialize();

    /// <summary>The screen's own entrance. Its first step runs inside <see cref="Show"/>.</summary>
    protected virtual IEnumerator<Wait> _Show()
    {
        yield break;
    }

    /// <summary>The screen's own exit, during which it is still drawn.</summary>
    protected virtual IEnumerator<Wait> _Hide()
    {
        yield break;
    }

    private void Run(IEnumerator<Wait> steps)
    {
        if (!SequenceInProgress) CoreInterfaceManager.Instance.StartRoutine(Sequence(steps));
    }

    private IEnumerator<Wait> Sequence(IEnumerator<Wait> steps)
    {
        SequenceInProgress = true;
        if (m_LockInputsDuringSequence) ControlManager.Instance.AddLock(Entity.Name);
        try
        {
            yield return Wait.For(steps);
        }
        finally
        {
            SequenceInProgress = false;
            if (m_LockInputsDuringSequence) ControlManager.Instance.ReleaseLock(Entity.Name);
        }
    }

    private IEnumerator<Wait> Showing()
    {
        _Canvas.Enabled = true;
        if (m_BroadcastMessages) Entity.Broadcast<IScreenListener>(static listener => listener.OnShow());
        yield return Wait.For(_Show());
    }

    private IEnumerator<Wait> Hiding()
    {
        yield return Wait.For(_Hide());
        _Canvas.Enabled = false;
        if (m_BroadcastMessages) Entity.Broadcast<IScreenListener>(static listener => listener.OnHide());
    }
}
