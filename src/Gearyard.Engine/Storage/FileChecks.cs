using System.Runtime.InteropServices;

namespace Gearyard.Engine.Storage;

/// <summary>
/// File checks the standard library leaves out: what kind of thing a path names (so a named pipe or a device
/// in the data folder is never opened as a file), bounded reads, and syncing a folder after a rename.
/// </summary>
internal static unsafe class FileChecks
{
    /// <summary>What <paramref name="path"/> names, following links; <paramref name="size"/> is its length in bytes when regular.</summary>
    public static FileKind KindOf(string path, out long size, out string what)
    {
        size = 0;
        what = "";
        if (OperatingSystem.IsLinux())
        {
            try { return LinuxKind(path, out size, out what); }
            catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
        }
        if (Directory.Exists(path)) { what = "a folder"; return FileKind.Directory; }
        if (!File.Exists(path)) return FileKind.Missing;
        try { size = new FileInfo(path).Length; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        what = "a file";
        return FileKind.Regular;
    }

    /// <summary>
    /// The whole file, or none when it holds more than <paramref name="limit"/> bytes. Read and permission
    /// errors are thrown as the standard library throws them.
    /// </summary>
    public static byte[]? ReadAtMost(string path, long limit)
    {
        using var fs = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete, 1);
        using var ms = new MemoryStream();
        var buffer = new byte[64 * 1024];
        int n;
        while ((n = fs.Read(buffer, 0, buffer.Length)) > 0)
        {
            if (ms.Length + n > limit) return null;
            ms.Write(buffer, 0, n);
        }
        return ms.ToArray();
    }

    /// <summary>
    /// Makes a rename in <paramref name="folder"/> durable: without it a power cut soon after can bring the
    /// old file back, or none. Where the platform has no such call this does nothing.
    /// </summary>
    public static void SyncFolder(string folder)
    {
        if (!(OperatingSystem.IsLinux() || OperatingSystem.IsMacOS() || OperatingSystem.IsFreeBSD())) return;
        try
        {
            var fd = open(folder, 0);
            if (fd < 0) return;
            fsync(fd);
            close(fd);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException) { }
    }

    // statx(2) fills a structure laid out alike on every Linux architecture.
    private const int AtFdCwd = -100;
    private const uint StatxType = 0x1, StatxSize = 0x200;
    private const int ModeOffset = 28, SizeOffset = 40, StatxBytes = 256;
    private const int Enoent = 2, Enotdir = 20;

    private static FileKind LinuxKind(string path, out long size, out string what)
    {
        size = 0;
        what = "";
        var buffer = stackalloc byte[StatxBytes];
        if (statx(AtFdCwd, path, 0, StatxType | StatxSize, buffer) != 0)
        {
            var errno = Marshal.GetLastPInvokeError();
            if (errno is Enoent or Enotdir) return FileKind.Missing;
            what = Marshal.GetPInvokeErrorMessage(errno);
            return FileKind.Unknown;
        }
        var mode = *(ushort*)(buffer + ModeOffset) & 0xF000;
        size = *(long*)(buffer + SizeOffset);
        switch (mode)
        {
            case 0x8000: what = "a file"; return FileKind.Regular;
            case 0x4000: what = "a folder"; return FileKind.Directory;
            case 0x1000: what = "a named pipe"; return FileKind.Special;
            case 0x2000: what = "a character device"; return FileKind.Special;
            case 0x6000: what = "a block device"; return FileKind.Special;
            case 0xC000: what = "a socket"; return FileKind.Special;
            default: what = "not a file"; return FileKind.Special;
        }
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int statx(int dirfd, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, uint mask, byte* buffer);

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern int fsync(int fd);

    [DllImport("libc", SetLastError = true)]
    private static extern int close(int fd);
}
