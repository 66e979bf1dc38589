namespace quillfen.JAQ;

/// <summary>How a cannon or an obstacle shows what happens to it.</summary>
public interface IDestroyable
{
    /// <summary>It has been destroyed. This may be said more than once.</summary>
    void DestroyFeedback();

    /// <summary>It is thrown away.</summary>
    void Expulse() { }

    /// <summary>It has been hit, and stands.</summary>
    void TakeDamage();
}
