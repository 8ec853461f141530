namespace Brimwick;

/// <summary>One page of a hint or of its answer.</summary>
public sealed class HintDataItem
{
    /// <summary>A page without a picture keeps that of the page before.</summary>
    public Sprite? spr;
    public string textJP = "";
    public string textEN = "";

    public string GetTextJP() => textJP;

    public string GetTextEN() => textEN;

    public Sprite? GetSprite() => spr;
}
