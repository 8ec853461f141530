using EG;

namespace Brimwick.Content.Shell;

/// <summary>A hint card.</summary>
/// <param name="ID">Unique among the story's hints.</param>
/// <param name="When">The card is on offer while these conditions hold.</param>
/// <param name="Nudge">What the turned card says; at least one page.</param>
/// <param name="Answer">Exactly what to do; at least one page.</param>
public sealed record StoryHint(string ID, FlagEqualListGroup When, IReadOnlyList<HintPage> Nudge, IReadOnlyList<HintPage> Answer);
