using Engine.UI;
using Tessel.Controls;

namespace Tessel.DrawLine;

/// <summary>Lets one finger draw lines in the plane z = 0 of an orthographic camera. The lines are its children.</summary>
public sealed class DrawLine : Component, IControllable
{
    private const int NO_FINGER = -1;
    private const float LEAST_STEP = 0.1f;

    /// <summary>Whether the line's edge collider follows it.</summary>
    public bool m_Use2DCollider;

    public bool m_EraseOnNewDraw;
    public bool m_EraseOnRelease;

    /// <summary>Whether the drawer is the scene's only control, and so registers itself and pumps the control manager.</summary>
    public bool m_StandaloneControls = true;

    /// <summary>Presses and moves outside this rectangle are ignored.</summary>
    public RectTransform? m_ScreenRegion;

    public required Template<LineRenderer> m_LineBlueprint;

    /// <summary>Replaces the template's material on each new line.</summary>
    public Material? m_Material;

    /// <summary>The main camera, unless one is set.</summary>
    public Camera? m_Camera;

    private readonly List<Vector2> m_FingerPositions = [];
    private LineRenderer? m_LineRenderer;
    private int m_InputID = NO_FINGER;

    public void StartControls() => ControlManager.Instance.AddControllable(this);

    public void StopControls() => ControlManager.Instance.RemoveControllable(this);

    public void Clear() => Transform.ClearChildren();

    public Entity? GetCurrentLine() => m_LineRenderer is { IsDestroyed: false } line ? line.Entity : null;

    public void SetMaterial(Material material) => m_Material = material;

    public void ResetInputs() => m_InputID = NO_FINGER;

    public void NotifyInputPressed(int inputId, Vector2 position, float timeStamp)
    {
        if (m_InputID != NO_FINGER || !IsInRegion(position)) return;

        m_InputID = inputId;
        if (m_EraseOnNewDraw) Clear();

        m_LineRenderer = m_LineBlueprint.Instantiate(Vector3.Zero, Quaternion.Identity, Transform);
        if (m_Material is not null) m_LineRenderer.Material = m_Material;
        m_LineRenderer.Points.Clear();
        m_FingerPositions.Clear();

        // Twice, so that a tap leaves a dot.
        Append(ToWorld(position));
        Append(ToWorld(position));
    }

    public void NotifyInputMoved(int inputId, Vector2 position, Vector2 delta, float timeStamp)
    {
        if (inputId != m_InputID || !IsInRegion(position)) return;

        var point = ToWorld(position);
        if (Vector2.Distance(point, m_FingerPositions[^1]) > LEAST_STEP) Append(point);
    }

    public void NotifyInputReleased(int inputId, Vector2 position, float timeStamp)
    {
        if (inputId != m_InputID) return;

        m_InputID = NO_FINGER;
        if (m_EraseOnRelease) Clear();
    }

    protected override void OnFirstFrame()
    {
        if (m_StandaloneControls) StartControls();
    }

    protected override void OnUpdate()
    {
        if (m_StandaloneControls) ControlManager.Instance.ManualUpdate();
    }

    protected override void OnDestroy() => ControlManager.Instance.RemoveControllableIfAdded(this);

    private bool IsInRegion(Vector2 pixel) =>
        m_ScreenRegion is not { } region || (region.Entity.PixelToLocal(pixel) is { } local && region.Rect.Contains(local));

    private Vector2 ToWorld(Vector2 pixel) =>
        (m_Camera ?? Camera.Main ?? throw new InvalidOperationException("There is no camera to draw lines for.")).ScreenToWorld(pixel.WithZ()).XY;

    private void Append(Vector2 point)
    {
        m_FingerPositions.Add(point);
        if (m_LineRenderer is not { IsDestroyed: false } line) return;

        line.Points.Add(point.WithZ());
        if (m_Use2DCollider) line.Entity.Get<EdgeCollider2D>().Points = m_FingerPositions;
    }
}
