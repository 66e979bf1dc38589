namespace Engine;

/// <summary>The running components that take one step, in order of creation. Components may come and go while it runs.</summary>
internal sealed class StepList(Steps step)
{
    private readonly List<Component> m_Members = [];
    private readonly List<Component> m_Newcomers = [];

    public Steps Step => step;
    public bool HasNewcomers => m_Newcomers.Count > 0;

    public void Add(Component component)
    {
        if ((component.Listed & step) != 0) return;

        component.Listed |= step;
        m_Newcomers.Add(component);
    }

    public void Run()
    {
        Admit();

        var kept = 0;
        for (var i = 0; i < m_Members.Count; i++)
        {
            var member = m_Members[i];
            if (member.IsRunning && IsReady(member)) member.Run(step);

            // Writing a member back where it stands would cost a check of its type, for nothing.
            if (member.IsRunning && step != Steps.FirstFrame)
            {
                if (kept != i) m_Members[kept] = member;
                kept++;
            }
            else
            {
                member.Listed &= ~step;
            }
        }

        m_Members.RemoveRange(kept, m_Members.Count - kept);
    }

    /// <summary>Lets go of the members that no longer run, for a step that is too rare to do so by running.</summary>
    public void Prune()
    {
        Admit();
        for (var i = m_Members.Count - 1; i >= 0; i--)
        {
            if (m_Members[i].IsRunning) continue;

            m_Members[i].Listed &= ~step;
            m_Members.RemoveAt(i);
        }
    }

    private bool IsReady(Component member) =>
        step is Steps.FirstFrame or Steps.Pause or Steps.Quit || (member.Listed & Steps.FirstFrame) == 0;

    // Newcomers are nearly always the youngest, so their place is looked for from the end.
    private void Admit()
    {
        foreach (var newcomer in m_Newcomers)
        {
            var place = m_Members.Count;
            while (place > 0 && m_Members[place - 1].Order > newcomer.Order) place--;
            m_Members.Insert(place, newcomer);
        }

        m_Newcomers.Clear();
    }
}
