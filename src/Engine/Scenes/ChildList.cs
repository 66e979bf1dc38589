using System.Collections;

namespace Engine;

/// <summary>A live, read-only view of a transform's children that is walked without allocating.</summary>
public readonly struct ChildList : IReadOnlyList<Transform>
{
    private readonly List<Transform> m_Children;

    internal ChildList(List<Transform> children) => m_Children = children;

    public int Count => m_Children.Count;

    public Transform this[int index] => m_Children[index];

    public List<Transform>.Enumerator GetEnumerator() => m_Children.GetEnumerator();

    IEnumerator<Transform> IEnumerable<Transform>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
