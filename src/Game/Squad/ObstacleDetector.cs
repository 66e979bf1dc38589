/*
 * Picks the obstacle that the squad fires at and keeps its visor in step. PlayerBehaviour calls
 * DetectObstacle on each update during play and owns CanShoot, which paces the shots.
 */
namespace quillfen.JAQ;

/// <summary>Finds the squad's target with three rays: straight ahead, then to the right of that, then to the left.</summary>
public sealed class ObstacleDetector : Component, IObstacleDetector
{
    public float m_Distance = 5;
    public float m_DetectorHorizontalDistance = 2;

    /// <summary>
    /// Kept when the rays find nothing, so meeting the same obstacle again does not skip the
    /// cool-down.
    /// </summary>
    private BaseObstacle? m_CurrentObstacle;

    public void DetectObstacle()
    {
        var candidate = Cast(0) ?? Cast(m_DetectorHorizontalDistance) ?? Cast(-m_DetectorHorizontalDistance);
        // An obstacle whose centre is already behind the squad is no target.
        if (candidate is null || candidate.Transform.Position.Z < Transform.Position.Z)
        {
            Aim(false);
            return;
        }

        var squad = PlayerBehaviour.Instance;
        if (candidate != m_CurrentObstacle)
        {
            Aim(false);
            m_CurrentObstacle = candidate;
            // A new target may be fired at without waiting for the cool-down.
            squad.CanShoot = true;
        }

        if (!squad.CanShoot || !candidate.CanBeDestroy) return;

        Aim(true);
        squad.Shoot(candidate);
    }

    private BaseObstacle? Cast(float sideways) =>
        Physics.Raycast(Transform.Position + Vector3.Right * sideways, Transform.Forward, out var hit, m_Distance, Layers.Mask(GameLayers.OBSTACLE))
            ? hit.Collider.Entity.Find<BaseObstacle>()
            : null;

    private void Aim(bool aimed)
    {
        // Fades only on a change, as this runs every update.
        if (m_CurrentObstacle is not { IsDestroyed: false } obstacle || obstacle.Aimed == aimed) return;

        obstacle.Aimed = aimed;
        if (aimed) obstacle.VisorFadeIn();
        else obstacle.VisorFadeOut();
    }
}
