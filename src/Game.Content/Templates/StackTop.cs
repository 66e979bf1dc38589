namespace quillfen.JAQ.Content;

/// <summary>Keeps a child of the squad at the height of its top row, up to the height above which it would hide the target.</summary>
internal sealed class StackTop : Component
{
    private const int HIGHEST_ROW = 6;

    protected override void OnUpdate()
    {
        var squad = PlayerBehaviour.Instance;
        var rows = int.Min((squad.TankList.Count - 1) / squad.m_CanonPerLine + 1, HIGHEST_ROW);
        Transform.LocalPosition = Transform.LocalPosition with { Y = rows * squad.m_DistanceBetweenCanonY };
    }
}
