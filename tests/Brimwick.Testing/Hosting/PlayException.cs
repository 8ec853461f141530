namespace Brimwick.Testing;

/// <summary>The game did not let the player do what the script asked.</summary>
public sealed class PlayException(string message, Exception? cause = null) : Exception(message, cause);
