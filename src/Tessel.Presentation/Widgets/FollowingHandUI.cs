/*
 * Registers with the control manager, whose notifications drive the hand: a press fades it in,
 * moves and holds place it, and a release fades it out. The parent transform carries the position
 * while the image below it carries scale and alpha, so following and fading do not disturb each
 * other. Both fades begin with StopFading, because a fade-out leaves a delayed Disable behind that
 * must not outlive it. Input ids are ignored, so several fingers steer the same hand and the
 * latest call decides.
 */
using Engine.UI;
using Tessel.Cheats;
using Tessel.Controls;
using Tessel.Core.Singletons;
using Tessel.Theme;

namespace Tessel.Widgets;

/// <summary>A hand that appears under the finger and follows it, for recording videos of a game.</summary>
public sealed class FollowingHandUI : SingletonBehaviour<FollowingHandUI>, IControllable
{
    private const int SORTING_ORDER = 800;

    /// <summary>Whether the hand is on from its first frame.</summary>
    public bool m_AutoActive = true;

    public bool m_CanBeUsedOnUI;
    public bool m_FreezeXPosition;
    public bool m_FreezeYPosition;

    /// <summary>Whether the hand pumps the control manager, in a scene where nothing else does.</summary>
    public bool m_SelfUpdate;

    public float m_SizeFadeInDuration = 0.2f;
    public Ease m_SizeFadeInEasing = Ease.OutBack;
    public float m_SizeFadeOutDuration = 0.2f;
    public Ease m_SizeFadeOutEasing = Ease.Linear;
    public float m_AlphaFadeInDuration = 0.2f;
    public float m_AlphaFadeOutDuration = 0.2f;
    public required Transform m_HandParentTransform;
    public required Image m_HandImage;

    private Vector2 m_PressPosition;

    /// <summary>The hand on an overlay of its own, with its fingertip on the pointer.</summary>
    public static Template<FollowingHandUI> Template { get; } = new(() =>
    {
        // The image starts disabled, so nothing shows until the first press calls FadeIn.
        var image = new Image { Sprite = Icons.Hand, RaycastTarget = false, Enabled = false };
        var parent = Entity.Element("Finger").With(Entity.Element("Hand", image).Sized(220, 220).Pivoted(new(0.38f, 0.94f)));
        return Ui.Overlay("Following hand", SORTING_ORDER).With(parent)
            .With(new FollowingHandUI { m_HandParentTransform = parent.Transform, m_HandImage = image });
    });

    [ToggleCheat("Active Following Hand", false)]
    public static void ActiveFollowingHand(bool active)
    {
        if (!IsCreated(search: true)) return;

        // Removing first keeps the hand from being registered twice when the cheat is switched on
        // while the hand is already active.
        Instance.RemoveControllable();
        if (active) Instance.AddControllable();
    }

    public void AddControllable() => ControlManager.Instance.AddControllable(this);

    public void RemoveControllable() => ControlManager.Instance.RemoveControllableIfAdded(this);

    /// <summary>
    /// Affects the image alone: the component stays registered and goes on following.
    /// </summary>
    public void Enable() => m_HandImage.Enabled = true;

    public void Disable() => m_HandImage.Enabled = false;

    public void FadeIn(Vector2 position)
    {
        // Without this, a press 0.1 seconds after a release would be hidden halfway through, when
        // the Disable of a 0.2 second fade-out came due.
        StopFading();
        Enable();
        m_PressPosition = position;
        m_HandImage.Transform.TweenScale(1, m_SizeFadeInDuration).From(Vector3.Zero).Ease(m_SizeFadeInEasing);
        m_HandImage.TweenFade(1, m_AlphaFadeInDuration).From(0);
    }

    public void FadeOut()
    {
        StopFading();
        // Has no starting value, unlike FadeIn, so a release in the middle of a fade-in shrinks
        // the hand from the size it has reached.
        m_HandImage.Transform.TweenScale(0, m_SizeFadeOutDuration).Ease(m_SizeFadeOutEasing);
        m_HandImage.TweenFade(0, m_AlphaFadeOutDuration);
        // Waits for the longer fade: with 0.2 seconds for size and 0.5 for alpha, the image goes
        // off after 0.5.
        CallAfter(MathF.Max(m_SizeFadeOutDuration, m_AlphaFadeOutDuration), Disable);
    }

    /// <summary>
    /// A frozen axis keeps the coordinate of the last accepted press, which is why FadeIn has to
    /// store it before a press calls Move.
    /// </summary>
    public void Move(Vector2 position) => m_HandParentTransform.Position =
        new((m_FreezeXPosition ? m_PressPosition : position).X, (m_FreezeYPosition ? m_PressPosition : position).Y, 0);

    public void NotifyInputPressed(int inputId, Vector2 position, float timeStamp)
    {
        // A press skipped here leaves the image disabled. Moves that follow still shift the
        // parent, but do not show the hand.
        if (!m_CanBeUsedOnUI && ControlManager.IsPointerOverUIObject(position)) return;

        FadeIn(position);
        Move(position);
    }

    public void NotifyInputMoved(int inputId, Vector2 position, Vector2 delta, float timeStamp) => Move(position);

    public void NotifyInputHeld(int inputId, Vector2 position, float timeStamp) => Move(position);

    public void NotifyInputReleased(int inputId, Vector2 position, float timeStamp) => FadeOut();

    protected override void OnFirstFrame()
    {
        if (m_AutoActive) AddControllable();
    }

    protected override void OnUpdate()
    {
        if (m_SelfUpdate) ControlManager.Instance.ManualUpdate();
    }

    protected override void OnDestroy() => RemoveControllable();

    /// <summary>
    /// Alpha is tweened on the image and scale on its transform, so each needs its own kill.
    /// </summary>
    private void StopFading()
    {
        m_HandImage.KillTweens();
        m_HandImage.Transform.KillTweens();
        CancelCalls();
    }
}
