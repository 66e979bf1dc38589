/*
 * Answers the events of SimpleGameControls with markers that fade away, and lets one element be
 * dragged until it jumps back to its place. OnUpdate drives the control manager, from which the
 * presses, moves and releases come, while the button and the dragged element use the UI's own
 * events. Nothing here asks whether the input is live or played back.
 */
using Engine.UI;
using Tessel.Controls;
using Tessel.Theme;

/// <summary>Marks presses, moves and releases, so that a recording can be watched as it is played back.</summary>
public sealed class InputRecorderDemo : Component
{
    private const float FADE_DURATION = 1;
    private const float MOVE_MARKER_SCALE = 0.2f;

    public required Template<SpriteRenderer> m_PressFeedbackBlueprint;
    public required Button m_ButtonTest;
    public required EventTrigger m_DragElement;

    private Vector3 m_DragInitialPosition;

    public void AddPressFeedback(Vector2 position) => AddMarker(position).Color = UiColors.Green;

    /// <summary>
    /// Keeps the colour of the blueprint and shrinks it to a fifth; delta is there only to fit the
    /// event.
    /// </summary>
    public void AddMoveFeedback(Vector2 position, Vector2 delta) => AddMarker(position).Transform.LocalScale *= MOVE_MARKER_SCALE;

    public void AddReleaseFeedback(Vector2 position) => AddMarker(position).Color = UiColors.Red;

    public void DragElement(PointerEvent data) => m_DragElement.Transform.Position = data.Position.WithZ();

    public void EndDrag(PointerEvent data) => m_DragElement.Transform.LocalPosition = m_DragInitialPosition;

    /// <summary>Does nothing: the button is only there to be pressed in a recording.</summary>
    public void OnButtonClick() { }

    protected override void OnCreate()
    {
        new SimpleGameControls().StartControls();
        SimpleGameControls.OnPress += AddPressFeedback;
        SimpleGameControls.OnMove += AddMoveFeedback;
        SimpleGameControls.OnRelease += AddReleaseFeedback;
        m_ButtonTest.Clicked += OnButtonClick;
        m_DragElement.AddListener(EventTriggerType.Drag, DragElement);
        m_DragElement.AddListener(EventTriggerType.DragEnd, EndDrag);

        // Local, so that it is still the element's place after the window has been resized.
        m_DragInitialPosition = m_DragElement.Transform.LocalPosition;
    }

    protected override void OnUpdate() => ControlManager.Instance.ManualUpdate();

    /// <summary>
    /// The events are static and outlive this component, so without this a later press would still
    /// call it.
    /// </summary>
    protected override void OnDestroy()
    {
        SimpleGameControls.OnPress -= AddPressFeedback;
        SimpleGameControls.OnMove -= AddMoveFeedback;
        SimpleGameControls.OnRelease -= AddReleaseFeedback;
    }

    private static IEnumerator<Wait> Fade(SpriteRenderer marker)
    {
        for (var clock = FADE_DURATION; clock >= 0;)
        {
            clock -= Time.Delta;
            // Only the alpha is changed, because the callers of AddMarker set the colour after the
            // fade has been started. With frames of 0.4 s the clock runs 0.6, 0.2, -0.2; the clamp
            // turns the last into 0, and the marker is destroyed a frame later.
            marker.Color = marker.Color.SetAlpha(Maths.Clamp01(clock / FADE_DURATION));
            yield return Wait.NextFrame;
        }

        marker.Entity.Destroy();
    }

    private SpriteRenderer AddMarker(Vector2 position)
    {
        // Every marker lands on the plane Z = 0, whatever depth the conversion gives.
        var marker = m_PressFeedbackBlueprint.Instantiate(Camera.Main!.ScreenToWorld(position.WithZ()).SetZ(0), Quaternion.Identity);
        StartRoutine(Fade(marker));
        return marker;
    }
}
