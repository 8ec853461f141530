/*
 * Hands the main story to StoryTour, which brings the walk.
 */
using Brimwick.Content.Shell;

namespace Brimwick.Tools;

internal sealed class MainTour() : StoryTour(Story.Main);
