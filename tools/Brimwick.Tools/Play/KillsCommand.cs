using System.Diagnostics;
using Brimwick.Content.Shell;
using EG;
using MY;

namespace Brimwick.Tools;

/// <summary>Kills a game that does nothing but save, again and again, and checks each time that all it saved can be read.</summary>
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
        var (failed, midWrite) = (0, 0);
        for (int kill = 1; kill <= kills; kill++)
        {
            KillWhileSaving(host.DataFolder);
            midWrite += Math.Sign(
                Directory.GetFiles(host.DataFolder, "*" + AtomicFile.TemporarySuffix, SearchOption.AllDirectories).Length);
            host.Logs.Clear();
            if (!IsReadable(host.Launch()))
            {
                failed++;
                Console.Error.WriteLine($"kill {kill}: {string.Join(" ", host.Errors)}");
            }
        }

        Console.WriteLine($"{midWrite} of the kills fell in the middle of a write");
        Console.WriteLine($"{kills - failed} passed, {failed} failed");
        return Math.Sign(failed);
    }

    private static bool IsReadable(TestHost host) =>
        JsonSaveModel.Load<FlagData>()?.data?.Count == new Main.DefaultFlag().GetDictionary().Count
        && JsonSaveModel.Load<ItemData>()?.data is not null
        && JsonSaveModel.Load<ViewData>()?.data.nowID is "Page1" or "Page2"
        && host.Run.Preferences.Has(StaticValue.AUDIO_ON)
        && !host.Errors.Any();

    private static void KillWhileSaving(string folder)
    {
        string[] command = [typeof(KillsCommand).Assembly.Location, "kills", "--victim", folder];
        using var victim = Process.Start(new ProcessStartInfo("dotnet", command) { RedirectStandardOutput = true })!;
        if (victim.StandardOutput.ReadLine() != Saving)
        {
            throw new InvalidOperationException("The game never began to save.");
        }

        Thread.Sleep(Random.Shared.Next(5, 60));
        victim.Kill();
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
        Console.WriteLine(Saving);
        for (int round = 0; ; round++)
        {
            game.GetFlagMain().Write("OpenDrawer1", round % 2 == 0);
            game.GetItemMain().ObtainSilent("Scoop");
            game.GetItemMain().Discard("Scoop");
            new ViewData { data = ($"Page{1 + round % 2}", "") }.Save();
            host.Run.Preferences.SetInt(StaticValue.PLAYTIME + 1, round);
        }
    }
}
