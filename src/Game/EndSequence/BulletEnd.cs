/*
 * Leads from the charge to the end shot. Trigger starts the beams, the looping sound and the end
 * canvas; the canvas's shoot event then fires the shot two seconds later. The loop plays on until
 * EndBullet stops it in its first frame.
 */
namespace quillfen.JAQ;

/// <summary>Charges the squad's cannons at the arrival line, and fires the end shot after the timed tap.</summary>
public sealed class BulletEnd : Component, IEnd
{
    public required Template m_HyperBeam;
    public required Template m_Explosion;

    public void Trigger()
    {
        AudioManager.Play(AudioEvents.ChargeBeam, loop: true);
        foreach (var cannon in PlayerBehaviour.Instance.TankList) cannon.ChargeBeam();
        InterfaceManager.Instance.ShowEndCanvas();
    }

    protected override void OnFirstFrame() => InterfaceManager.Instance.onShootInEndGame += HyperBeam;

    protected override void OnDestroy()
    {
        if (InterfaceManager.IsCreated()) InterfaceManager.Instance.onShootInEndGame -= HyperBeam;
    }

    private void HyperBeam() => CallAfter(2, _HyperBeam);

    private void _HyperBeam()
    {
        var muzzle = Transform.Position + Vector3.Up * 2;
        m_Explosion.Instantiate(muzzle + Vector3.Forward * 5, Quaternion.Identity);
        // Spotlight looks for the shot among the squad's children, so its parent matters.
        var shot = m_HyperBeam.Instantiate(muzzle + Vector3.Forward * 2, Quaternion.Identity, Transform);
        // Moves the camera's parent onto the shot, so that the camera flies along.
        CameraBehaviour.Camera.Transform.Parent?.SetParent(shot.Transform);
    }
}
