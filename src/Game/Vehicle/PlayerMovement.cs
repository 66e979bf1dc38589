/*
 * Passes the delta of each drag to the lateral mover, from creation until destruction.
 */
namespace quillfen.JAQ;

/// <summary>Steers with the player's drag.</summary>
public sealed class PlayerMovement : Component
{
    public required MoveLateral m_MoveLateral;

    protected override void OnCreate() => SimpleGameControls.OnMove += OnMove;

    /// <summary>
    /// The event is static and would go on calling a destroyed component.
    /// </summary>
    protected override void OnDestroy() => SimpleGameControls.OnMove -= OnMove;

    private void OnMove(Vector2 position, Vector2 delta) => m_MoveLateral.Move(delta);
}
