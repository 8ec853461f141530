namespace MY;

/// <summary>A plain request: it tells the provider nothing about the player.</summary>
public sealed record AdRequest;
