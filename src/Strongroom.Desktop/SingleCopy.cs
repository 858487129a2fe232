namespace Strongroom.Desktop;

/// <summary>
/// One copy of the game at a time on a save: two would each write their own progress over the other's.
/// The first holds a lock file in the data folder open without sharing; the system lets go of it when
/// that process ends, however it ends, so a killed game never blocks the next start.
/// </summary>
static class SingleCopy
{
    const string LockFile = "running.lock";

    /// <summary>
    /// False when another copy holds the lock. A folder that takes no file, read-only or full, gives no
    /// lock to hold, and the game goes on: it says so when it tries to save.
    /// </summary>
    public static bool TryTake(string dataFolder, out FileStream? held)
    {
        held = null;
        try { held = new FileStream(Path.Combine(dataFolder, LockFile), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None); }
        catch (UnauthorizedAccessException) { return true; }
        catch (IOException e) when (HeldElsewhere(e)) { return false; }
        catch (IOException) { return true; }
        return true;
    }

    // The system's word for a file that another process has locked: EWOULDBLOCK on Linux and macOS, a sharing violation on Windows.
    static bool HeldElsewhere(IOException e) => e.HResult is 11 or 35 or unchecked((int)0x80070020);
}
