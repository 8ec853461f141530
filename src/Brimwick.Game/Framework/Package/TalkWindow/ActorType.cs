namespace MY;

/// <summary>The speaker of a line.</summary>
public enum ActorType { None, A1, A2 }
