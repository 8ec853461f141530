using Brimwick.Content.Shell;

namespace Brimwick.Tools;

/// <summary>A picture after every step of a story's solution.</summary>
internal abstract class StoryTour(Story story) : Tour
{
    protected override void Walk()
    {
        var play = new Playthrough(story, Launch());
        play.StepDone += step => Shoot(step.ID);
        play.Start();
        Shoot("start");
        play.Finish();
    }
}
