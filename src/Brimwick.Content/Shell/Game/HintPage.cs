namespace Brimwick.Content.Shell;

/// <summary>One page of a hint card. Without a picture it keeps that of the page before.</summary>
public sealed record HintPage(Words Text, Sprite? Picture = null);
