/*
 * Plays a story's solution from a save point or from the saved game, printing each step and, if a
 * folder is given, taking a picture of it. Show does both and is hooked to StepDone before play
 * starts, so no step is missed. Faults come from the scene check at the start, from a
 * PlayException and from the playthrough itself, and a single one makes the exit code 1.
 */
using EG;

namespace Brimwick.Tools;

/// <summary>Plays a stretch of a story's solution and reports on it: the tool for whoever is working on a puzzle.</summary>
internal static class PlayCommand
{
    public static int Run(Arguments arguments)
    {
        var story = Arguments.ParseStory(arguments.Word(0));
        int steps = arguments.Number("steps", int.MaxValue);
        string? folder = arguments.Option("shots");
        string language = arguments.Option("language") ?? "en";
        var size = new Vector2(720, 1280);
        // Made only when pictures are asked for, so that a plain run needs no display.
        using var photographer = folder is null ? null : new Photographer();
        var album = photographer is null
            ? null
            : new Album(photographer, Directory.CreateDirectory(folder!).FullName, language, size, "");

        var host = new TestHost(Content.BrimwickGame.Start, arguments.Option("data"))
        {
            DeviceIsJapanese = language == "ja",
            ScreenSize = size,
        };
        using var play = new Playthrough(story, host) { Quitting = arguments.Word(1) == "quitting" };
        play.StepDone += step => Show(step.ID);
        List<string> faults = [];
        try
        {
            if (arguments.Switch("continue"))
            {
                play.Resume();
            }
            else
            {
                play.Start(Solution.SavePoints(story)[arguments.Number("from", 0)]);
            }

            faults.AddRange(SceneCheck.Run(play.Host.Scene));
            Show("start");
            // Counts down each time it is asked: with 2 steps it answers false, false, then true,
            // and with 0 it is true at once.
            play.PlayUntil(_ => steps-- == 0);
        }
        catch (PlayException exception)
        {
            faults.Add(exception.Message);
            Show("stuck");
        }

        faults.AddRange(play.Faults);
        faults.ForEach(Console.Error.WriteLine);
        return faults.Count == 0 ? 0 : 1;

        void Show(string moment)
        {
            Console.WriteLine(moment);
            album?.Add(play.Host.Run, $"{story}".ToLowerInvariant(), moment);
        }
    }
}
