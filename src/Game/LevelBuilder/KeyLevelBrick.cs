namespace quillfen.JAQ.LevelBuilder;

/// <summary>Marks the brick that holds a level's key.</summary>
public sealed class KeyLevelBrick : Component
{
    public required KeyBehaviour m_Key;

    public void RemoveKey() => m_Key.Entity.Destroy();
}
