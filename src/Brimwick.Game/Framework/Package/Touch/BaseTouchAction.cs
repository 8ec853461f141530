namespace MY;

/// <summary>The kinds of touch.</summary>
public enum BaseTouchAction
{
    /// <summary>The pointer goes down on the element.</summary>
    Touch,

    /// <summary>The pointer goes down and is released on the element.</summary>
    Click,

    /// <summary>The pointer enters the element.</summary>
    RollOver,

    /// <summary>The pointer leaves the element.</summary>
    RollOut,
}
