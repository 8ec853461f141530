namespace DT;

/// <summary>How a rotate step turns; see <see cref="RotationMode"/>.</summary>
public enum RotateType { FastBeyond360, Fast, WorldAxisAdd, LocalAxisAdd }
