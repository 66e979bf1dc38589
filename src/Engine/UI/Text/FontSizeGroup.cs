namespace Engine.UI;

/// <summary>
/// Labels that stand side by side, such as tabs or the buttons of a row, and show one font size: the smallest that each of them
/// would shrink to on its own. Labels that are hidden do not count.
/// </summary>
public sealed class FontSizeGroup
{
    private readonly List<Label> m_Members = [];

    /// <summary>The size that the members show, at most their own font sizes.</summary>
    public float FontSize
    {
        get
        {
            var size = float.PositiveInfinity;
            foreach (var member in m_Members)
            {
                if (member.IsActiveAndEnabled) size = MathF.Min(size, member.OwnFittedSize);
            }

            return size;
        }
    }

    internal void Add(Label label)
    {
        m_Members.Add(label);
        Changed();
    }

    internal void Remove(Label label)
    {
        m_Members.Remove(label);
        Changed();
    }

    /// <summary>Has every member shaped anew, since what one of them shows may change the size of all.</summary>
    internal void Changed()
    {
        foreach (var member in m_Members) member.Reshape();
    }
}
