/*
 * Turns a story's solution into a list of clicks, which Print writes out one per line and Replay
 * plays back in a real window. After the window has closed, Replay reads the preferences left
 * behind, so its result rests on the save as well as on the window's exit code.
 */
namespace Brimwick.Tools;

/// <summary>Prints a story's solution as clicks, or follows it with the real pointer in the real window.</summary>
internal static class ClicksCommand
{
    public static int Print(Arguments arguments)
    {
        ClickScript.Record(Arguments.ParseStory(arguments.Word(0))).ForEach(click => Console.WriteLine(click));
        return 0;
    }

    public static int Replay(Arguments arguments)
    {
        var story = Arguments.ParseStory(arguments.Word(0));
        var script = ClickScript.Record(story);
        Console.WriteLine($"{script.Count} clicks, {script.Sum(click => click.Seconds) / 60:0.0} minutes");
        using var window = new RealWindow();
        window.Follow(script);
        window.Close();
        var (exitCode, errors) = window.WaitForExit();

        // The main story must have set the CLEAR entry of slot 1, the other one those of slots 1
        // and 4.
        int[] slots = story == Content.Shell.Story.Main ? [1] : [1, 4];
        bool cleared = window.Inspect(run => slots.All(slot => run.Preferences.GetInt(StaticValue.CLEAR + slot) == 1));
        Console.Write(errors + File.ReadAllText(Path.Combine(window.DataFolder, Desktop.LogFile.FileName)));
        Console.WriteLine(cleared ? "cleared" : "not cleared");
        // An exit code of 0 is not enough: a save that is not cleared gives 1.
        return cleared ? exitCode : 1;
    }
}
