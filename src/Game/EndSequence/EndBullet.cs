/*
 * Flies the end shot forward and settles each end wall it meets by comparing m_Unit with the
 * obstacle's value. BreakThrough subtracts the value and flies on, unless nothing is left or it
 * was the boss; StopAt deals what is left and stays. Both endings go through Spend and call Win
 * after a delay.
 */
namespace quillfen.JAQ;

/// <summary>The end shot, which carries the squad's counter and the camera through the end walls into the boss. However it ends, it wins.</summary>
public sealed class EndBullet : Component
{
    public float m_Speed = 30;
    public required Label m_Text;
    public required Entity m_Visual;
    public required Template m_ParticleToInstantiateAtDestroy;

    private int m_Unit;
    /// <summary>
    /// Once set, the shot neither moves by itself nor reacts to walls, which keeps both out of the
    /// way while Spend draws it back.
    /// </summary>
    private bool m_Spent;

    public void Win() => GameManager.Instance.Win();

    protected override void OnFirstFrame()
    {
        // Spotlight answers by looking up this shot and entering Act.Flight.
        Library.Instance.onEndBulletShot?.Invoke();
        AudioManager.Stop(AudioEvents.ChargeBeam, 0.25f);
        HapticsManager.Instance.Haptics(HapticPreset.MediumImpact);
        AudioManager.Play(AudioEvents.BigExplosion);
        // A copy to count down; the squad's own Unit stays as it is, and BossObstacle.ShotDamage
        // still reads it.
        m_Unit = PlayerBehaviour.Instance.Unit;
        m_Text.SetNumber(m_Unit);
        CameraBehaviour.Pose(new(0, 20, -15), new(30, 0, 0), 0.5f);
    }

    protected override void OnFixedUpdate()
    {
        if (!m_Spent && GameManager.Instance.CurrentState == State.INGAME) Transform.Position += Vector3.Forward * m_Speed * Time.FIXED_DELTA;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (m_Spent || other.Tag != Tags.END_WALL) return;

        var obstacle = other.Entity.Get<BaseObstacle>();
        CameraBehaviour.Shake(0.2f, 0.5f);
        // A tie breaks through: 3 against 3 destroys the wall and leaves 0, which ends the shot.
        // With 2 against 3 it stops.
        if (m_Unit < obstacle.Value) StopAt(obstacle);
        else BreakThrough(obstacle);
        // Comes last, so that the label is given the value left after the hit.
        obstacle.UpdateText();
    }

    private static void Squash(Transform target)
    {
        target.TweenScaleY(1.2f, 0.2f);
        target.TweenScaleX(0.7f, 0.2f);
        target.TweenScaleY(1, 0.4f).Delay(0.2f);
        target.TweenScaleX(1, 0.4f).Delay(0.2f);
    }

    private void StopAt(BaseObstacle obstacle)
    {
        Squash(obstacle.Transform);
        AudioManager.Play(AudioEvents.BigExplosion);

        // The last point is dealt as an ordinary hit, so that the obstacle reacts; the boss stores its damage then.
        obstacle.Value -= m_Unit - 1;
        m_Unit = 0;
        obstacle.TakeDamage(0);
        Spend();

        var camera = CameraBehaviour.Camera;
        camera.TweenFieldOfView(73.7f, 1);
        Transform.TweenRotate(new(-36, 0, 0), 0.8f);
        camera.Transform.Parent?.TweenLocalMoveY(0, 1);
        CallAfter(2.5f, Win);
        AudioManager.Play(AudioEvents.Win, pitch: 1, customVolume: 1, delay: 2.5f);
    }

    private void BreakThrough(BaseObstacle obstacle)
    {
        var isBoss = obstacle is BossObstacle;
        // Has to precede the zeroing below: 8 against 3 flies on with 5.
        m_Unit -= obstacle.Value;
        obstacle.Value = 0;
        obstacle.DestroyObstacle();
        m_Text.SetNumber(m_Unit);

        if (m_Unit <= 0 || isBoss)
        {
            Spend();
            if (isBoss) RecordKill();
            // The boss takes longer because its chest opens only 2.5 s after the kill.
            CallAfter(isBoss ? 4 : 1.5f, Win);
            AudioManager.Play(AudioEvents.Win, pitch: 1, customVolume: 0.6f, delay: 0.9f);
        }

        AudioManager.Play(isBoss ? AudioEvents.Explosion : AudioEvents.LegoWallDestroyed);
    }

    private static void RecordKill()
    {
        // Spotlight reads this in its first update after the visual is hidden, so it has to be set
        // in the same call as Spend.
        Library.Instance.BossKilled = true;
        Data.Instance.BossKilled++;
        Data.Instance.DamageReceivePerBoss = 0;
    }

    // The shot goes out with a burst and draws back, which pulls the camera that rides on it back and up.
    private void Spend()
    {
        m_Spent = true;
        // Only the visual and the counter go. The entity has to stay, as it carries the camera and
        // the delayed Win.
        m_Visual.Active = m_Text.Entity.Active = false;
        m_ParticleToInstantiateAtDestroy.Instantiate(Transform.Position, Quaternion.Identity);
        Transform.TweenLocalMove(Transform.LocalPosition + new Vector3(0, 2, -15), 0.8f);
    }
}
