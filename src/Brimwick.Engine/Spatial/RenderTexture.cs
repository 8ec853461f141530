namespace Brimwick.Engine;

/// <summary>A square picture, eight bits a channel, that a camera draws into. The host holds its pixels.</summary>
public sealed class RenderTexture(int side, int depthBits, int samples)
{
    public int Side => side;

    public int DepthBits => depthBits;

    public int Samples => samples;

    public bool IsReleased { get; private set; }

    /// <summary>Tells the host to free the pixels.</summary>
    public void Release() => IsReleased = true;
}
