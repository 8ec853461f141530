namespace Brimwick.Content;

/// <summary>
/// Marks a relay that always answers with a line of its own, so that a refusal sent there needs no line from
/// <see cref="Answers"/> on top.
/// </summary>
public sealed class SpokenReply : Component;
