namespace Engine;

/// <summary>Something under way that a routine can wait for with <see cref="Wait.For(IWaitable)"/>.</summary>
public interface IWaitable
{
    bool IsDone { get; }
}
