namespace Brimwick.Engine;

/// <summary>How the repetitions of a tween follow each other.</summary>
public enum LoopType
{
    /// <summary>Each starts again from the start value.</summary>
    Restart,

    /// <summary>Every other one runs backwards.</summary>
    Yoyo,

    /// <summary>Each continues from where the one before ended.</summary>
    Incremental,
}
