using Tessel.Core.Singletons;

namespace quillfen.JAQ.Content;

/// <summary>Knows which stage its level is in, and where on the road the action is.</summary>
internal sealed class Spotlight : SingletonBehaviour<Spotlight>
{
    private EndBullet? m_Shot;

    public Act Act { get; private set; }

    /// <summary>The ground under the squad, then under the end shot, and at last under what stopped it.</summary>
    public Vector3 Place { get; private set; }

    protected override void OnFirstFrame() => Library.Instance.onEndBulletShot += OnFired;

    protected override void OnDestroy()
    {
        if (Library.IsCreated()) Library.Instance.onEndBulletShot -= OnFired;
    }

    protected override void OnUpdate()
    {
        var squad = PlayerBehaviour.Instance;
        if (m_Shot is null) (Act, Place) = (squad.End ? Act.Charge : Act.Drive, squad.Transform.Position with { Y = 0 });
        else if (m_Shot.m_Visual.Active) Place = m_Shot.Transform.Position with { Y = 0 };
        else if (Act == Act.Flight) Settle();
    }

    private void OnFired() => (m_Shot, Act) = (PlayerBehaviour.Instance.Entity.FindInChildren<EndBullet>(), Act.Flight);

    private void Settle()
    {
        var killed = Library.Instance.BossKilled;
        Act = killed ? Act.Chest : Act.Impact;
        Place = killed ? Scene.Find<ChestBehaviour>()!.Transform.Position : Place with { X = 0 };
    }
}
