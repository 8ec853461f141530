/*
 * Starts a second process of this tool that saves moves without end, kills it after a random
 * pause, then launches a game on the same folder and checks what it loads. Run serves both sides:
 * given the victim option it enters SaveForEver and stays there, otherwise it loops over
 * KillWhileSaving and Fault. The two sides share the folder, the Saving line on standard output,
 * and one rule: whether the number under PLAYTIME + 1 is odd or even decides the flag, the item
 * and the view.
 */
using System.Diagnostics;
using Brimwick.Content.Shell;
using EG;
using MY;

namespace Brimwick.Tools;

/// <summary>
/// Kills a game that does nothing but make moves, again and again, and checks each time that what it left is whole: all of
/// one move, be it the one it was making or the one before.
/// </summary>
internal static class KillsCommand
{
    private const string Saving = "saving";

    public static int Run(Arguments arguments)
    {
        if (arguments.Option("victim") is { } folder)
        {
            SaveForEver(folder);
        }

        int kills = arguments.Number("times", 200);
        using var host = TestHost.Show(() => new SceneObject("Inspector"));
        var (failed, midWrite, midMove) = (0, 0, 0);
        for (int kill = 1; kill <= kills; kill++)
        {
            KillWhileSaving(host.DataFolder);
            // Math.Sign makes several leftover temporary files count as one kill. This count and
            // the next look at the folder as the kill left it, so they must come before the
            // launch.
            midWrite += Math.Sign(
                Directory.GetFiles(host.DataFolder, "*" + AtomicFile.TemporarySuffix, SearchOption.AllDirectories).Length);
            midMove += File.Exists(Path.Combine(host.DataFolder, DataStore.JournalName)) ? 1 : 0;
            host.Logs.Clear();
            if (Fault(host.Launch()) is { } fault)
            {
                failed++;
                Console.Error.WriteLine($"kill {kill}: {fault} {string.Join(" ", host.Errors)}");
            }
        }

        Console.WriteLine($"{midWrite} of the kills fell in the middle of a write, {midMove} between the files of a move");
        Console.WriteLine($"{kills - failed} passed, {failed} failed");
        return Math.Sign(failed);
    }

    /// <summary>What is wrong with the saved game, if anything. Every part of a move follows from the move's number.</summary>
    private static string? Fault(TestHost host)
    {
        var (flags, items, view) = (JsonSaveModel.Load<FlagData>()?.data, JsonSaveModel.Load<ItemData>()?.data, JsonSaveModel.Load<ViewData>()?.data);
        // The flags must be as many as a fresh default set has, so a file that loads but has lost
        // entries is also unreadable.
        if (flags?.Count != new Main.DefaultFlag().GetDictionary().Count || items is null || view is null
            || !host.Run.Preferences.Has(StaticValue.AUDIO_ON) || host.Errors.Any())
        {
            return "unreadable";
        }

        // After round 7 the drawer is open, the Scoop is held and the view is Page2; after round 8
        // it is shut, gone and Page1. A mixture means that a move was split.
        bool odd = host.Run.Preferences.GetInt(StaticValue.PLAYTIME + 1) % 2 == 1;
        (bool, bool, string) expected = (odd, odd, odd ? "Page2" : "Page1");
        var found = (flags["OpenDrawer1"] is true, items.ContainsKey("Scoop"), view.Value.nowID);
        return found == expected ? null : $"half a move: expected {expected}, found {found}";
    }

    private static void KillWhileSaving(string folder)
    {
        string[] command = [typeof(KillsCommand).Assembly.Location, "kills", "--victim", folder];
        using var victim = Process.Start(new ProcessStartInfo("dotnet", command) { RedirectStandardOutput = true })!;
        // Blocks until the victim is about to make its first move, so start-up time does not eat
        // up the pause below. A victim that ends early gives null here, and so throws.
        if (victim.StandardOutput.ReadLine() != Saving)
        {
            throw new InvalidOperationException("The game never began to save.");
        }

        Thread.Sleep(Random.Shared.Next(5, 60));
        victim.Kill();
        // Kill does not wait for the process to end, and the folder must not be read while the
        // victim can still write.
        victim.WaitForExit();
    }

    private static void SaveForEver(string folder)
    {
        var host = new TestHost(Content.BrimwickGame.Start, folder).Launch();
        if (JsonSaveModel.HasSlot(1))
        {
            host.ContinueGame(Story.Main);
        }
        else
        {
            host.StartNewGame(Story.Main);
        }

        var game = host.Get<EscGameMain>();
        // The numbering goes on from the saved round, so odd and even stay in step with the saved
        // state from one kill to the next.
        Console.WriteLine(Saving);
        // Odd moves take the scoop, open the drawer and turn to page 2; even ones undo all three.
        for (int round = host.Run.Preferences.GetInt(StaticValue.PLAYTIME + 1) + 1; ; round++)
        {
            // Disposed at the end of each round, so the flag, the item, the view and the round
            // number all belong to one move.
            using var move = host.Run.Store.BeginMove();
            bool odd = round % 2 == 1;
            game.GetFlagMain().Write("OpenDrawer1", odd);
            if (odd)
            {
                game.GetItemMain().ObtainSilent("Scoop");
            }
            else
            {
                game.GetItemMain().Discard("Scoop");
            }

            new ViewData { data = (odd ? "Page2" : "Page1", "") }.Save();
            host.Run.Preferences.SetInt(StaticValue.PLAYTIME + 1, round);
        }
    }
}
