namespace Brimwick.Engine;

/// <summary>A square picture, eight bits a channel, that a camera draws into. The host holds its pixels.</summary>
public sealed class RenderTexture(int side, int depthBits, int samples)
{
    public int Side => side;

    public int DepthBits => depthBits;

    public int Samples => samples;

    /// <summary>The camera that has it as its target.</summary>
    public Camera? Camera { get; internal set; }

    public bool IsReleased { get; private set; }

    /// <summary>Tells the host to free the pixels.</summary>
    public void Release() => IsReleased = true;
}
