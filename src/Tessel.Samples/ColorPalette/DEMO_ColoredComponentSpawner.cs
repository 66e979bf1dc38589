/// <summary>Places copies of a template, whose palette links give them the colours of the loaded palette.</summary>
public sealed class DEMO_ColoredComponentSpawner : Component
{
    public Key m_SpawnKey = Key.Space;
    public Template? m_ObjectToSpawn;

    /// <summary>The place and the parent of the copies. Without it they stand free, where the spawner is.</summary>
    public Transform? m_SpawnRoot;

    public void SpawnObject()
    {
        var place = m_SpawnRoot ?? Transform;
        m_ObjectToSpawn?.Instantiate(place.Position, place.Rotation, m_SpawnRoot);
    }

    protected override void OnUpdate()
    {
        if (Input.WasPressed(m_SpawnKey)) SpawnObject();
    }
}
