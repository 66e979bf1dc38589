namespace quillfen.JAQ.Content;

/// <summary>Which screens lie over which, from the back to the front.</summary>
internal enum ScreenOrder
{
    /// <summary>What leaves the level in view.</summary>
    Hud = 10,

    /// <summary>What takes the place of the level.</summary>
    Page = 20,

    Counters = 30,
    Popup = 40,
    Message = 50,
}
