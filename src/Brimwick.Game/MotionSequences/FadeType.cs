namespace DT;

/// <summary>Whose alpha a fade step changes.</summary>
public enum FadeType { CanvasGroup, Material }
