namespace Brimwick.Engine;

/// <summary>Which way a rotation tween turns.</summary>
public enum RotationMode
{
    /// <summary>All the way to the angles, through whole turns when they ask for it.</summary>
    Full,

    /// <summary>To the angles, by at most half a turn about each axis.</summary>
    Shortest,

    /// <summary>By the angles, about the world's axes.</summary>
    AboutWorldAxes,

    /// <summary>By the angles, about the object's own axes.</summary>
    AboutOwnAxes,
}
