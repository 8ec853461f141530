namespace Brimwick.Engine;

/// <summary>An invisible rectangle that catches the pointer.</summary>
public sealed class TouchArea : Graphic;
