namespace Brimwick.Engine;

/// <summary>How a surface takes the light.</summary>
public enum Finish
{
    /// <summary>Shaded in flat bands.</summary>
    Matte,

    /// <summary>Shaded, with a highlight as strong as the scene's reflections.</summary>
    Shiny,

    /// <summary>As bright as the ambient light, from every side.</summary>
    Even,

    /// <summary>Its own colour, whatever the light.</summary>
    Glowing,

    /// <summary>A screen of dots.</summary>
    Halftone,
}
