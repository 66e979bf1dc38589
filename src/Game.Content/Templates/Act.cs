namespace quillfen.JAQ.Content;

/// <summary>The stages of a level, as the camera tells them apart.</summary>
internal enum Act
{
    Drive,
    Charge,
    Flight,

    /// <summary>The end shot is spent, and the boss stands.</summary>
    Impact,

    Chest,
}
