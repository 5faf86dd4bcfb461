using System.Runtime.InteropServices;

namespace Engine.Saving;

/// <summary>
/// Replaces a file so that a crash or a power cut leaves either the old contents or the new ones:
/// the new bytes go to a temporary file that is flushed to the disk before it is renamed over the
/// old one, and the folder is flushed after the rename so the new name itself is on the disk.
/// Without these flushes a file system that reorders writes can keep the rename but not the bytes.
/// </summary>
internal static class DurableFile
{
    /// <summary>The temporary file next to <paramref name="path"/> that a replace writes first.</summary>
    public static string TempPath(string path) => path + ".tmp";

    public static void Replace(string path, byte[] bytes)
    {
        var tmp = TempPath(path);
        using (var stream = new FileStream(tmp, FileMode.Create, FileAccess.Write, FileShare.None, 4096, FileOptions.None))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        File.Move(tmp, path, overwrite: true);
        SyncFolder(Path.GetDirectoryName(Path.GetFullPath(path))!);
    }

    // .NET opens no handle on a folder, so the folder's flush goes to the C library. Windows keeps a
    // rename's folder entry with the file, so there is nothing to do there.
    private static void SyncFolder(string folder)
    {
        if (OperatingSystem.IsWindows()) return;
        int fd = open(folder, ReadOnly);
        if (fd < 0) return;
        try { fsync(fd); }
        finally { close(fd); }
    }

    // A folder opens read-only like a file; O_DIRECTORY would only add a check, and its value differs between CPUs.
    private const int ReadOnly = 0;

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(int fd);

    [DllImport("libc", SetLastError = true)]
    private static extern int close(int fd);
}
