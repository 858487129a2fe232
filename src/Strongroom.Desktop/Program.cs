/*
 * Takes the save folder, the single-copy lock and the window in that order, then boots the game
 * and runs its loop until it ends. The start-up failures handled here print a message and return
 * 1. Disposal runs in reverse, so the lock is let go last, after the app and the window.
 */
using System.Runtime.InteropServices;
using Strongroom.Engine;

namespace Strongroom.Desktop;

static class Program
{
    static int Main()
    {
        string folder;
        try { folder = SdlHost.DataFolderPath(); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"Strongroom cannot start: there is no folder for its save ({e.Message}).");
            return 1;
        }
        if (!SingleCopy.TryTake(folder, out var held))
        {
            Console.Error.WriteLine($"Strongroom is already running on the save in {folder}; only one copy may play it at a time.");
            return 1;
        }
        // Null when the folder would take no lock file; using skips a null, and the game runs
        // unlocked.
        using var copy = held;
        using var host = SdlHost.Open(folder, out var problem);
        if (host is null)
        {
            Console.Error.WriteLine($"Strongroom needs a display: {problem}");
            return 1;
        }
        // A terminal's interrupt or a session's end closes the game as the window's close button would.
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Close);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Close);
        void Close(PosixSignalContext signal)
        {
            // Without this the signal's default action would end the process before the app is
            // disposed.
            signal.Cancel = true;
            host.Quit();
        }

        // Disposing the app writes every pending save before the window goes.
        using (var app = new App(host))
        {
            try { Game.Boot(app); }
            catch (Strongroom.Shell.AssetFaultException fault)
            {
                Console.Error.WriteLine($"Strongroom cannot start: {fault.Message}");
                return 1;
            }
            host.Run(app);
        }
        return 0;
    }
}
