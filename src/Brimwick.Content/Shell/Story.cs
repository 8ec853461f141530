namespace Brimwick.Content.Shell;

/// <summary>Which of the two stories a scene belongs to.</summary>
public enum Story
{
    Main,
    Extra,
}
