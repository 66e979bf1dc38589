namespace quillfen.JAQ;

/// <summary>The squad: the stack of cannons on the vehicle. It fires by itself, and the level is lost with its last cannon.</summary>
public sealed class PlayerBehaviour : SingletonBehaviour<PlayerBehaviour>
{
    private const float SHOT_INTERVAL = 0.05f;
    private const float ASSUMED_BULLET_SPEED = 50;
    private const float DEFAULT_JUMP = 0.8f;
    private const float GREATEST_BUMP = 0.3f;
    private const float FIELD_OF_VIEW_PER_ROW = 5;
    private const float WIDEST_FIELD_OF_VIEW = 120;

    /// <summary>The counter: the number of cannons, until the timed tap multiplies it. A scene must start it at 0.</summary>
    public int m_Unit = 10;

    public float m_DistanceBetweenCanonY = 1;
    public int m_CanonPerLine = 3;
    public float m_CoolDown = 0.2f;

    /// <summary>The seconds for which the squad is protected after a hit.</summary>
    public float m_CoolDownImmortal = 1;

    public required Transform m_SoclePlace;
    public required ShooterUI m_ShooterUI;

    public Action? onChangeValue;
    public Action? onJump;
    public Action? onBoost;

    private bool m_Initialize;
    private float m_ImmortalDelay;

    /// <summary>The field of view for the squad's rows, from the camera's own before the first one; the camera tweens to it.</summary>
    private float? m_FieldOfView;

    public int Unit { get => m_Unit; set => m_Unit = value; }

    /// <summary>Whether the squad has reached the arrival line.</summary>
    public bool End { get; set; }

    public bool CanShoot { get; set; }

    /// <summary>The seconds since the last salvo began, up to the cool-down.</summary>
    public float Counter { get; set; }

    public float CoolDown => m_CoolDown;
    public bool Immortal { get; private set; }
    public MeshBender? GetDeformer { get; set; }

    /// <summary>The cannons, oldest first.</summary>
    public List<TankPart> TankList { get; } = [];

    public ShooterUI ShooterUserInterface => m_ShooterUI;
    public PlayerJump Vehicle => field ??= Entity.FindInParents<PlayerJump>() ?? throw new InvalidOperationException("The squad has no vehicle.");

    private IObstacleDetector ObstacleDetector => field ??= Entity.Get<IObstacleDetector>();

    /// <summary>How many places to the side a column stands: 0, -1, 1, -2, 2 and so on.</summary>
    public static int ComputeRightOffset(int column) => column % 2 == 0 ? column / 2 : -(column + 1) / 2;

    public void Shoot(BaseObstacle obstacle)
    {
        (CanShoot, Counter) = (false, 0);
        if (obstacle.ComputedValue > 0) StartRoutine(Salvo(obstacle, obstacle.Transform.Position));
    }

    public void AddEntity(Template<TankPart> blueprint)
    {
        var tumbling = Quaternion.Euler(CosmeticRandom.Range(-100f, 100f), CosmeticRandom.Range(-100f, 100f), CosmeticRandom.Range(-100f, 100f));
        var cannon = blueprint.Instantiate(Transform.Position + Transform.Forward * 2, tumbling, Transform);

        var x = ComputeRightOffset(m_Unit % m_CanonPerLine) * m_CanonPerLine / 5f;
        var y = (m_Unit / m_CanonPerLine + 1) * m_DistanceBetweenCanonY;
        cannon.Transform.TweenLocalJump(new(x, y + 1.2f, -1), height: 2, jumps: 1, 0.3f);
        cannon.Transform.TweenLocalMoveY(y, 0.3f).Delay(0.4f).Ease(Ease.OutBack);
        cannon.Transform.TweenLocalRotate(new(0, 180, 0), 0.2f);

        TankList.Add(cannon);
        cannon.BendWith(GetDeformer);
        m_Unit++;
        onChangeValue?.Invoke();
        if (m_Unit % m_CanonPerLine == 1) WidenView(rows: 1);
    }

    public void RemoveEntity()
    {
        var last = TankList[^1];
        last.Transform.KillTweens();
        TankList.Remove(last);
        last.DestroyTank();

        m_Unit--;
        onChangeValue?.Invoke();
        if (m_Unit % m_CanonPerLine == 0) WidenView(rows: -1);
        foreach (var cannon in TankList) cannon.TakeDamage();

        if (TankList.Count == 0)
        {
            GameManager.Instance.Lose();
            AudioManager.Play(AudioEvents.Fail);
        }

        HapticsManager.Instance.Haptics(HapticPreset.MediumImpact);
        CameraBehaviour.Shake();
    }

    public void TakeDamage(int damage)
    {
        if (Immortal) return;

        Immortal = true;
        StopAllRoutines();
        for (var i = 0; i < damage && TankList.Count > 0; i++) RemoveEntity();
    }

    /// <param name="value">The push; 0 or less is the usual one. A mere bump raises no <see cref="onJump"/>.</param>
    public void Jump(float value)
    {
        Vehicle.Jump(value > 0 ? value : DEFAULT_JUMP);
        if (value is <= 0 or > GREATEST_BUMP) onJump?.Invoke();
    }

    public void TriggerEnd()
    {
        End = true;
        Entity.Get<IEnd>().Trigger();
    }

    protected override void OnFirstFrame()
    {
        TankSkin.Equipped.CanonSupport.Instantiate(m_SoclePlace.Position, Quaternion.Identity, m_SoclePlace);
        CallAfter(0.1f, Init);
    }

    protected override void OnUpdate()
    {
        if (!m_Initialize || End) return;

        if (Counter < m_CoolDown && !CanShoot) Counter += Time.Delta;
        else CanShoot = true;

        if (Immortal && (m_ImmortalDelay -= Time.Delta) <= 0) (Immortal, m_ImmortalDelay) = (false, m_CoolDownImmortal);

        ObstacleDetector.DetectObstacle();
    }

    // From where the last change of rows was going, not from where its tween has got to: rows lost in one hit all count.
    private void WidenView(int rows)
    {
        var camera = CameraBehaviour.Camera;
        m_FieldOfView = (m_FieldOfView ?? camera.FieldOfView) + rows * FIELD_OF_VIEW_PER_ROW;
        camera.KillTweens();

        // However large the squad grows, the picture stays a picture.
        camera.TweenFieldOfView(MathF.Min(m_FieldOfView.Value, WIDEST_FIELD_OF_VIEW), 0.2f);
    }

    private void Init()
    {
        (Counter, CanShoot) = (m_CoolDown, true);
        (Immortal, m_ImmortalDelay) = (false, m_CoolDownImmortal);
        m_Initialize = true;
        AddEntity(TankSkin.Equipped.CanonBlueprint);
    }

    // From the last cannon to the first. Salvos overlap, but all stop at the predicted value, so no bullet is wasted.
    private IEnumerator<Wait> Salvo(BaseObstacle obstacle, Vector3 aim)
    {
        for (var i = TankList.Count - 1; i >= 0 && i < TankList.Count && obstacle is { IsDestroyed: false, ComputedValue: > 0 }; i--)
        {
            var cannon = TankList[i];
            cannon.Shoot(aim + new Vector3(CosmeticRandom.Range(-1f, 1f), CosmeticRandom.Range(-1f, 1f), 0));
            if (obstacle.Value == 0) yield break;

            obstacle.TakeDamage(Vector3.Distance(obstacle.Transform.Position, cannon.ShootPlace.Position) / ASSUMED_BULLET_SPEED - 0.1f);
            yield return Wait.Seconds(SHOT_INTERVAL);
        }
    }
}
