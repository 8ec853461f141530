/*
 * Starts a new game of each story, moves to a close view and sets off three caption movies
 * directly, without the refusals that would bring them up in play. Each gets a picture half a
 * second after it starts.
 */
using Brimwick.Content.Shell;
using EG;

namespace Brimwick.Tools;

/// <summary>The lines that a refusal says when its puzzle has none of its own, over a close view of each room.</summary>
internal sealed class AnswersTour : Tour
{
    protected override void Walk()
    {
        foreach (var story in new[] { Story.Main, Story.Extra })
        {
            var host = Launch();
            host.Run.Preferences.SetInt(StaticValue.UNLOCK_EX_ROOM, 1);
            host.ReachTitle(story);
            host.BeginNewGame();
            var player = new Player(host);
            player.Settle();
            player.CloseWindows();
            if (story == Story.Main)
            {
                player.Zoom(1, "Desk");
            }
            else
            {
                player.GoTo("Doll");
            }

            // The order of the scene decides which three are taken, so another matching caption
            // placed after them would push one out.
            var lines = host.Scene.GetAllBelow<Brimwick.DTMovieGimmick>()
                .Where(movie => movie.Owner.Parent?.Name is "Overlay" or "Lettering" && movie.Owner.Name.EndsWith("Caption", StringComparison.Ordinal))
                .TakeLast(3);
            foreach (var (index, line) in lines.Index())
            {
                ((BaseGimmick)line).DoGimmick();
                host.Wait(0.5f);
                Shoot($"{story}-line{index + 1}".ToLowerInvariant());
                // With the wait above, each line has four seconds before the next one starts.
                host.Wait(3.5f);
            }
        }
    }
}
