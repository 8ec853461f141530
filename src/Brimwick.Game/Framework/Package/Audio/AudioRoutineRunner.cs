namespace MY;

/// <summary>Marks a one-shot, which is removed by its end watch rather than by whoever stops it.</summary>
public sealed class AudioRoutineRunner : Component;
