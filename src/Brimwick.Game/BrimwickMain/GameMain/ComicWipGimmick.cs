namespace Brimwick.Main;

/// <summary>A copy of the comic strip that only shows its arrangement.</summary>
public sealed class ComicWipGimmick : BaseComicStrip;
