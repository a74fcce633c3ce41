using System.Runtime.InteropServices;

namespace Korvana.Engine;

/// <summary>
/// Puts what was made, renamed or removed in a folder on the disk, so that a power cut cannot undo it. Writing a file's bytes
/// to the disk does not write its name: until its folder is synced, a rename can be lost, or land after a later one.
/// </summary>
public static class FolderSync
{
    /// <summary>The system says so when its file system cannot sync a folder: on Linux, and on macOS.</summary>
    private const int Invalid = 22;
    private const int NotSupported = 95;
    private const int NotSupportedOnMac = 45;
    private const int NoPermission = 1;
    private const int Denied = 13;

    /// <summary>Lets no program that the game starts inherit the folder's handle: on Linux, and on macOS.</summary>
    private const int CloseOnExec = 0x80000;
    private const int CloseOnExecOnMac = 0x1000000;

    /// <exception cref="IOException">The disk failed to write the folder.</exception>
    public static void Sync(string folder)
    {
        // Windows syncs a folder only through a handle opened for writing to it, which needs rights that a game should not
        // ask for. NTFS logs the changes to a folder and plays them back in their order after a power cut, so there a later
        // rename does not stand without an earlier one; only the last few may be lost.
        if (!(OperatingSystem.IsLinux() || OperatingSystem.IsMacOS()))
        {
            return;
        }

        var handle = Open(folder, OperatingSystem.IsMacOS() ? CloseOnExecOnMac : CloseOnExec);
        if (handle < 0)
        {
            // A folder that may be written but not read cannot be opened to be synced; it still works as before.
            Refuse(folder, Marshal.GetLastPInvokeError(), Denied, NoPermission);
            return;
        }

        try
        {
            if (FlushToDisk(handle) != 0)
            {
                Refuse(folder, Marshal.GetLastPInvokeError(), Invalid, OperatingSystem.IsMacOS() ? NotSupportedOnMac : NotSupported);
            }
        }
        finally
        {
            _ = Close(handle);
        }
    }

    /// <summary>Throws for the error that the system gave, unless it is one that means that this folder cannot be synced.</summary>
    private static void Refuse(string folder, int error, params int[] cannotSync)
    {
        if (!cannotSync.Contains(error))
        {
            throw new IOException($"{folder} could not be written to the disk: {Marshal.GetPInvokeErrorMessage(error)}", error);
        }
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int FlushToDisk(int handle);

    [DllImport("libc", EntryPoint = "close", SetLastError = true)]
    private static extern int Close(int handle);
}
