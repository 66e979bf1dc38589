using Engine.UI;

namespace Tessel.Theme;

/// <summary>Sinks the face of a thick button into its base while the button is held.</summary>
public sealed class SinkingFace : Component
{
    /// <summary>How much of the base shows below the face.</summary>
    internal const float THICKNESS = 28;

    internal const float TRAVEL = 16;

    private const float SPEED = 280;

    private float m_Depth;

    public required Button Button { get; init; }

    /// <summary>The part that moves. Whatever is shown on the button belongs below it.</summary>
    public required Entity Face { get; init; }

    protected override void OnUpdate() => SinkTo(Maths.MoveTowards(m_Depth, Button.IsPressed ? TRAVEL : 0, SPEED * Time.UnscaledDelta));

    protected override void OnDisable() => SinkTo(0);

    private void SinkTo(float depth)
    {
        if (depth == m_Depth) return;

        m_Depth = depth;
        Face.Stretched(0, THICKNESS - depth, 0, depth);
    }
}
