namespace Engine;

public enum LoopType
{
    /// <summary>Each pass starts over.</summary>
    Restart,

    /// <summary>Every other pass runs backwards.</summary>
    BackAndForth,

    /// <summary>Each pass goes on from where the last one ended.</summary>
    Incremental,
}
