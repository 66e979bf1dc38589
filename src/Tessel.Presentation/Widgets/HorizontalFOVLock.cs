namespace Tessel.Widgets;

/// <summary>Makes the camera on its entity see the same width on screens of any shape.</summary>
public class HorizontalFOVLock : Component
{
    public float m_HorizontalFoV = 45;
    public float m_HorizontalSize = 10;

    /// <summary>Whether a screen that is wider than the reference keeps the reference's height of view instead.</summary>
    public bool m_UseReferenceRatio;

    public Vector2 m_ReferenceRatio = new(1080, 1920);

    private Vector2 m_RefreshedFor;

    public float HorizontalSize
    {
        get => m_HorizontalSize;
        set
        {
            m_HorizontalSize = value;
            Refresh();
        }
    }

    public void Refresh()
    {
        var camera = Entity.Get<Camera>();
        var aspect = m_UseReferenceRatio ? MathF.Min(camera.Aspect, m_ReferenceRatio.X / m_ReferenceRatio.Y) : camera.Aspect;
        if (camera.Orthographic) camera.OrthographicSize = m_HorizontalSize / aspect;
        else camera.FieldOfView = Camera.VerticalFieldOfView(m_HorizontalFoV, aspect);
        m_RefreshedFor = Screen.Size;
    }

    protected override void OnCreate() => Refresh();

    // A window changes its shape while the program runs.
    protected override void OnUpdate()
    {
        if (m_RefreshedFor != Screen.Size) Refresh();
    }
}
