namespace MY;

/// <summary>A banner's size in canvas units.</summary>
public readonly record struct AdSize(int Width, int Height);
