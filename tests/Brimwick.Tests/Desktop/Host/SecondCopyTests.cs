using System.Diagnostics;

namespace Brimwick.Tests.Desktop;

public class SecondCopyTests
{
    /// <summary>
    /// The built game, started on a folder that another process holds, with no screen to show its notice on: all it may do
    /// there is fail to take the lock. Every file is dated in the past, so that a write within the same second still shows.
    /// </summary>
    [LinuxFact]
    public void ASecondCopyCreatesWritesAndTouchesNothingInTheFolder()
    {
        var home = Directory.CreateTempSubdirectory("brimwick-");
        try
        {
            string folder = Path.Combine(home.FullName, "Brimwick");
            Directory.CreateDirectory(Path.Combine(folder, "SaveData"));
            foreach (var (name, content) in new[]
            {
                (Preferences.FileName, """{"LanguageJP":"0"}"""),
                ("brimwick.log", "12:00:00.000 Info    launched\n"),
                (Path.Combine("SaveData", "Main1.json"), "{}"),
            })
            {
                File.WriteAllText(Path.Combine(folder, name), content);
            }

            using var first = FolderLock.Take(folder);
            var past = DateTime.UtcNow.AddDays(-1);
            foreach (string entry in Directory.GetFileSystemEntries(home.FullName, "*", SearchOption.AllDirectories))
            {
                File.SetLastWriteTimeUtc(entry, past);
            }

            var before = Entries(folder);

            var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Brimwick.dll")])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                Environment = { ["XDG_DATA_HOME"] = home.FullName },
            };
            start.Environment.Remove("DISPLAY");
            start.Environment.Remove("WAYLAND_DISPLAY");
            using var copy = Process.Start(start)!;
            string errorOutput = copy.StandardError.ReadToEnd();
            Assert.True(copy.WaitForExit(TimeSpan.FromSeconds(60)));

            Assert.Equal(1, copy.ExitCode);
            Assert.Contains("Brimwick is already running", errorOutput, StringComparison.Ordinal);
            Assert.Equal(before, Entries(folder));
        }
        finally
        {
            home.Delete(recursive: true);
        }

        // The lock can't be read while it is held; a write would date it anew all the same.
        static Dictionary<string, (long, DateTime)> Entries(string folder) =>
            Directory.GetFileSystemEntries(folder, "*", SearchOption.AllDirectories).Append(folder).ToDictionary(
                entry => entry,
                entry => (File.Exists(entry) ? new FileInfo(entry).Length : -1, File.GetLastWriteTimeUtc(entry)));
    }
}
