namespace Engine;

/// <summary>Holds what is to be destroyed until the end of the frame in which its time is up.</summary>
internal sealed class Reaper
{
    private readonly List<(Entity Entity, double Due)> m_Entities = [];
    private readonly List<Component> m_Components = [];

    public void Schedule(Entity entity, float delay) => m_Entities.Add((entity, Time.After(delay)));

    public void Schedule(Component component) => m_Components.Add(component);

    // Last steps may condemn more, so the lists can grow while they are walked.
    public void Run()
    {
        for (var i = 0; i < m_Components.Count; i++) m_Components[i].RemoveImmediately();
        m_Components.Clear();

        var kept = 0;
        for (var i = 0; i < m_Entities.Count; i++)
        {
            var (entity, due) = m_Entities[i];
            if (Time.HasReached(due)) entity.DestroyImmediately();
            else if (!entity.IsDestroyed) m_Entities[kept++] = (entity, due);
        }

        m_Entities.RemoveRange(kept, m_Entities.Count - kept);
    }
}
