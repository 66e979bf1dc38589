using Engine.UI;

namespace Tessel.FortuneWheel;

/// <summary>
/// A prize wheel that is spun by dragging it. There is no weighting: the prize is the slot under the pointer, at twelve o'clock,
/// when the wheel has stopped. Angles are in degrees, counter-clockwise, and each slot reaches clockwise from its own angle.
/// </summary>
public class FortuneWheel : Component
{
    private const int NO_CHEAT = -1;
    private const float DEGREES_PER_SECOND_PER_SPEED = 180;
    private const float SECONDS_BEFORE_REWARD = 1;
    private const float MOST_CHEAT_SCATTER = 15;

    // How far beside twelve o'clock the tip of a pointer counts while a knob holds it aside.
    private const float LEANING_SHIFT = 10;

    public required Template<FortuneWheelSlot> m_WheelSlotToInstantiate;
    public required Tick m_Tick;

    /// <summary>A knob as it stands at twelve o'clock.</summary>
    public required Template m_Knob;

    public WheelSlotData[] m_Slots = [];

    /// <summary>The speed lost in a second.</summary>
    public float m_SlowdownForce = 2;

    /// <summary>The speed that a release must exceed to count as a spin.</summary>
    public float m_ForceThreshold = 4;

    public float m_MaximumRotationForce = 20;
    public float m_TimeBeforeSlowDown = 1.5f;

    private bool m_IsActivated;

    /// <summary>The degrees of the latest movement of the finger, which the wheel takes as its speed.</summary>
    private float m_RotationSpeed;

    private bool m_FreeWheel;
    private Routine? m_SpinStopRoutine;
    private bool m_CanWheelSlowDown = true;
    private int m_CheatIndex = NO_CHEAT;
    private bool m_IsCheatRolling;
    private bool m_IsMovedByPlayer;

    public event Action? OnWheelMovedByPlayer;
    public event Action? OnWheelReleasedByPlayer;
    public event Action<float>? OnWheelRotating;
    public event Action? OnWheelActivated;
    public event Action? OnWheelDisabled;
    public event Action? OnWheelFreeWheeling;

    /// <summary>Raised after the prize has been claimed.</summary>
    public event Action? OnWheelStopped;

    public IReadOnlyList<WheelSlotData> Slots => m_Slots;
    public float SlotAngle => 360f / m_Slots.Length;

    public void Initialize()
    {
        Transform.ClearChildren();
        GenerateWheel();
        PlaceKnobs();
    }

    public void SetSlots(WheelSlotData[] slots)
    {
        m_Slots = slots;
        Initialize();
    }

    public float GetSlotRotationAngle(int index) => SlotAngle * index;

    public float GetFillAmount() => 1f / m_Slots.Length;

    public void ActivateWheel()
    {
        m_IsActivated = true;
        OnWheelActivated?.Invoke();
    }

    public void DisableWheel()
    {
        m_IsActivated = false;
        OnWheelDisabled?.Invoke();
    }

    /// <summary>Makes spins end on a slot, until <see cref="DisableCheat"/>.</summary>
    public void Cheat(int indexToForce) => m_CheatIndex = indexToForce;

    public void DisableCheat() => m_CheatIndex = NO_CHEAT;

    public void ForceRotation(float angle)
    {
        Transform.Rotate(new(0, 0, angle));
        OnWheelRotating?.Invoke(angle);
    }

    public void StopWheel()
    {
        if (m_FreeWheel) m_SpinStopRoutine ??= StartRoutine(CO_StopWheel());
    }

    /// <summary>The slot under the pointer, or an empty value.</summary>
    public WheelSlotData GetSelectedSlot() => Array.Find(m_Slots, data => data.Slot is { } slot && IsSelected(slot));

    public bool IsSelected(FortuneWheelSlot slot)
    {
        var tip = -MathF.Sign(m_Tick.Angle) * LEANING_SHIFT;
        return Maths.Repeat(slot.Transform.EulerAngles.Z - tip, 360) < SlotAngle;
    }

    /// <summary>Turns the wheel with a finger. Both arguments are in pixels.</summary>
    public void OnMove(Vector2 position, Vector2 delta)
    {
        if (!m_IsActivated || m_FreeWheel) return;

        m_IsMovedByPlayer = true;
        OnWheelMovedByPlayer?.Invoke();

        var arm = position - Transform.Position.XY;
        m_RotationSpeed = float.Clamp(Vector2.SignedAngle(arm, arm + delta), -m_MaximumRotationForce, m_MaximumRotationForce);
        ForceRotation(m_RotationSpeed);
    }

    public void OnRelease(Vector2 position)
    {
        m_IsMovedByPlayer = false;
        OnWheelReleasedByPlayer?.Invoke();
        if (MathF.Abs(m_RotationSpeed) <= m_ForceThreshold) return;

        // A tap on a wheel that spins already tells that it still does, but does not put off its slowing down.
        if (!m_FreeWheel)
        {
            (m_FreeWheel, m_CanWheelSlowDown) = (true, false);
            CallAfter(m_TimeBeforeSlowDown, () => m_CanWheelSlowDown = true);
        }

        OnWheelFreeWheeling?.Invoke();
    }

    protected override void OnCreate()
    {
        FortuneWheelControls.OnMove += OnMove;
        FortuneWheelControls.OnRelease += OnRelease;
        Initialize();
    }

    protected override void OnUpdate()
    {
        HighlightSelectedSlot();
        RotateWheel();
        if (m_RotationSpeed == 0) StopWheel();
    }

    protected override void OnDestroy()
    {
        FortuneWheelControls.OnMove -= OnMove;
        FortuneWheelControls.OnRelease -= OnRelease;
    }

    private void GenerateWheel()
    {
        var quantities = new FontSizeGroup();
        for (var i = 0; i < m_Slots.Length; i++)
        {
            var slot = m_Slots[i].Slot = m_WheelSlotToInstantiate.Instantiate(Transform);
            slot.m_Quantity.SizeGroup = quantities;
            slot.Initialize(m_Slots[i].baseWheelSlotDataAsset, GetFillAmount(), m_Slots[i].Color);
            slot.Transform.Rotate(new(0, 0, GetSlotRotationAngle(i)));
        }
    }

    private void PlaceKnobs()
    {
        for (var i = 0; i < m_Slots.Length; i++) m_Knob.Instantiate(Transform).Transform.Orbit(GetSlotRotationAngle(i));
    }

    private void HighlightSelectedSlot()
    {
        foreach (var data in m_Slots) data.Slot?.SetHighlight(IsSelected(data.Slot));
    }

    private void RotateWheel()
    {
        if (m_RotationSpeed == 0 || m_IsCheatRolling || m_IsMovedByPlayer) return;

        if (m_CanWheelSlowDown && m_FreeWheel && m_CheatIndex >= 0)
        {
            ActivateCheat();
            return;
        }

        if (m_CanWheelSlowDown) m_RotationSpeed = Maths.MoveTowards(m_RotationSpeed, 0, m_SlowdownForce * Time.Delta);
        ForceRotation(m_RotationSpeed * DEGREES_PER_SECOND_PER_SPEED * Time.Delta);
    }

    private void ActivateCheat()
    {
        // The forced slot comes to rest amid the angles that count as under the tip: clear of the knobs, where the pointer stands upright.
        var (middle, scatter) = (SlotAngle / 2, SlotAngle / 2 - m_Tick.m_KnobSize);
        if (scatter <= 0)
        {
            // With knobs this close, one always holds the pointer aside, and to the side that it has leant to since it was first pushed.
            var leaning = m_Tick.Angle != 0 ? MathF.Sign(m_Tick.Angle) : -MathF.Sign(m_RotationSpeed);
            (middle, scatter) = (SlotAngle / 2 - leaning * LEANING_SHIFT, SlotAngle / 4);
        }

        scatter = MathF.Min(scatter, MOST_CHEAT_SCATTER);
        var restingAngle = 360 - (CosmeticRandom.Range(-scatter, scatter) + GetSlotRotationAngle(m_CheatIndex) - middle);
        var turns = (int)m_RotationSpeed;

        m_IsCheatRolling = true;
        Transform.TweenRotate(new(0, 0, restingAngle + 360 * turns), int.Abs(turns), RotationMode.Beyond360)
            .OnUpdate(() => OnWheelRotating?.Invoke(m_RotationSpeed))
            .OnComplete(StopWheel);
    }

    private IEnumerator<Wait> CO_StopWheel()
    {
        yield return Wait.Seconds(SECONDS_BEFORE_REWARD);

        (m_RotationSpeed, m_FreeWheel, m_IsCheatRolling) = (0, false, false);
        GetSelectedSlot().baseWheelSlotDataAsset?.ClaimReward();
        OnWheelStopped?.Invoke();
        m_SpinStopRoutine = null;
    }
}
