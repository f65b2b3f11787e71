using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Cloudstep;

/// <summary>
/// Reads a file only if it is a plain one, and only so far. A link in its place is not followed, since it could lead
/// anywhere the player can read; a named pipe is not waited on, since nothing may ever write to it; and a device such as
/// an endless one is not read to its end.
/// </summary>
internal static class PlainFile
{
    public const string IS_LINK = "是一个链接";
    public const string IS_FOLDER = "是一个文件夹";
    public const string IS_NOT_PLAIN = "不是普通文件";
    public const string IS_TOO_LARGE = "大得不像存档";

    /// <summary>
    /// The file's bytes, or null when nothing is there or when <paramref name="refusal"/> says why what is there is not read.
    /// A plain file that cannot be read throws, as the caller decides what that means.
    /// </summary>
    public static byte[]? Read(string path, int limit, out string? refusal)
    {
        refusal = null;
        using var handle = Open(path, ref refusal);
        if (handle is null)
            return null;

        if (File.GetAttributes(handle).HasFlag(FileAttributes.Directory))
        {
            refusal = IS_FOLDER;
            return null;
        }

        if (Length(handle) is not { } length)
        {
            refusal = IS_NOT_PLAIN;
            return null;
        }

        // A device can say 0 and never end, so the reading goes on as long as there is more, but one byte beyond the limit
        // at most: that byte tells a file that is too large.
        var bytes = new byte[Math.Min(length, limit) + 1];
        var count = 0;
        for (int read; (read = RandomAccess.Read(handle, bytes.AsSpan(count), count)) > 0;)
        {
            count += read;
            if (count == bytes.Length && count <= limit)
                Array.Resize(ref bytes, Math.Min(bytes.Length * 2, limit + 1));
            else if (count == bytes.Length)
                break;
        }

        if (count > limit)
        {
            refusal = IS_TOO_LARGE;
            return null;
        }

        return bytes[..count];
    }

    /// <summary>Null when nothing is there, or a link or something else that cannot be opened as a file is.</summary>
    private static SafeFileHandle? Open(string path, ref string? refusal)
    {
        if (OperatingSystem.IsWindows())
            return OpenOnWindows(path, ref refusal);

        var descriptor = Libc.open(path, Libc.ReadingFlags);
        if (descriptor >= 0)
            return new SafeFileHandle(descriptor, ownsHandle: true);

        var error = Marshal.GetLastPInvokeError();
        if (new FileInfo(path).LinkTarget is not null)
            refusal = IS_LINK;
        else if (error is Libc.ENXIO or Libc.ENODEV)
            refusal = IS_NOT_PLAIN;
        else if (error is not (Libc.ENOENT or Libc.ENOTDIR))
            throw new IOException(Marshal.GetPInvokeErrorMessage(error));
        return null;
    }

    /// <summary>
    /// Windows opens through a link whatever it is asked, so the entry is looked at first. A link put there between the look
    /// and the opening is followed; making one takes rights that the game's own folder does not give away.
    /// </summary>
    private static SafeFileHandle? OpenOnWindows(string path, ref string? refusal)
    {
        if (new FileInfo(path).LinkTarget is not null)
        {
            refusal = IS_LINK;
            return null;
        }

        try
        {
            return File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (UnauthorizedAccessException) when (Directory.Exists(path))
        {
            refusal = IS_FOLDER;
            return null;
        }
    }

    /// <summary>Null for what has no length: a pipe or a socket, which a plain file never is. Windows keeps neither in a folder.</summary>
    private static long? Length(SafeFileHandle handle)
    {
        if (OperatingSystem.IsWindows())
            return RandomAccess.GetLength(handle);

        var end = Libc.lseek((int)handle.DangerousGetHandle(), 0, Libc.SEEK_END);
        return end >= 0 ? end : null;
    }

    private static class Libc
    {
        public const int ENOENT = 2;

        /// <summary>What a socket, or a device without its driver, gives instead of opening: it is no plain file.</summary>
        public const int ENXIO = 6;

        public const int ENODEV = 19;
        public const int ENOTDIR = 20;
        public const int SEEK_END = 2;

        /// <summary>Read only, without waiting, without following a link, and closed for any program that the game starts.</summary>
        public static readonly int ReadingFlags = OperatingSystem.IsMacOS()
            ? 0x4 | 0x100 | 0x1000000
            : RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64 or Architecture.Ppc64le
                ? 0x800 | 0x8000 | 0x80000
                : 0x800 | 0x20000 | 0x80000;

        [DllImport("libc", SetLastError = true)]
        public static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc", SetLastError = true)]
        public static extern long lseek(int handle, long offset, int whence);
    }
}
