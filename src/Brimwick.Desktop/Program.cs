using System.Runtime.InteropServices;
using Brimwick.Content;
using Brimwick.Desktop;

bool interrupted = false;
using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit);
using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit);

using var host = new DesktopHost(DesktopHost.DefaultDataFolder);
using var run = BrimwickGame.Start(host);
host.Play(run, until: () => interrupted);

// Finishing the frame leaves by the same road as closing the window; a second signal ends the process at once.
void Quit(PosixSignalContext signal) => (signal.Cancel, interrupted) = (!interrupted, true);
