/*
 * Hands the extra story to StoryTour, which brings the walk.
 */
using Brimwick.Content.Shell;

namespace Brimwick.Tools;

internal sealed class ExtraTour() : StoryTour(Story.Extra);
