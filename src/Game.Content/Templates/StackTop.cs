namespace quillfen.JAQ.Content;

/// <summary>Keeps a child of the squad at the height of its top row.</summary>
internal sealed class StackTop : Component
{
    protected override void OnUpdate()
    {
        var squad = PlayerBehaviour.Instance;
        var rows = (squad.TankList.Count - 1) / squad.m_CanonPerLine + 1;
        Transform.LocalPosition = Transform.LocalPosition with { Y = rows * squad.m_DistanceBetweenCanonY };
    }
}
