using System.Runtime.InteropServices;
using Brimwick.Content;
using Brimwick.Desktop;

string folder = DesktopHost.DefaultDataFolder;
using var folderLock = FolderLock.Take(folder);
if (folderLock.IsHeldElsewhere)
{
    // Two copies would write over each other's progress; the one that was there first keeps the folder, and even its log.
    Console.Error.WriteLine("Brimwick is already running; this copy has quit.");
    AlreadyRunningNotice.Show(DesktopHost.DeviceSpeaksJapanese);
    return 1;
}

bool interrupted = false;
using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit);
using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit);

using var host = new DesktopHost(folder);
using var run = BrimwickGame.Start(host);
host.Play(run, until: () => interrupted);
return 0;

// Finishing the frame leaves by the same road as closing the window; a second signal ends the process at once.
void Quit(PosixSignalContext signal) => (signal.Cancel, interrupted) = (!interrupted, true);
