using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Cloudstep;

/// <summary>What outlives the process: one small text file for each key, in forms that no region setting changes.</summary>
public static class SaveUtil
{
    public const string TAG = "VIMO";

    private const string ENDING = ".txt";
    private const char BYTE_ORDER_MARK = '\uFEFF';

    /// <summary>A new value is written beside the file and then renamed over it.</summary>
    private const string DRAFT_ENDING = ".tmp";

    public static string GetFilePath(string key) => Path.Join(Stage.Current.DataFolder, $"{TAG}_{key}{ENDING}");

    /// <summary>
    /// Whatever happens meanwhile, the file ends up with its old value or its new one. Flushed, that holds after a power
    /// cut too, which would otherwise leave some file systems with the new name and nothing in it: the draft reaches the
    /// disk before the rename, and the folder after it. A flush can take a frame's time, so a value written in every frame
    /// goes without, and a flushed file that already holds the value is left as it is: opening the settings saves them
    /// several times over, and a slider saves them all in every frame that it moves.
    /// </summary>
    public static void SetString(string key, string value, bool flush = true)
    {
        var folder = Stage.Current.DataFolder;
        var path = GetFilePath(key);
        var draft = path + DRAFT_ENDING;
        var unwritable = Stage.Current.Shared<UnwritableKeys>();
        var bytes = Encoding.UTF8.GetBytes(value);
        try
        {
            if (flush && Holds(path, bytes))
                return;

            Directory.CreateDirectory(folder);
            using (var file = File.OpenHandle(draft, FileMode.Create, FileAccess.Write))
            {
                RandomAccess.Write(file, bytes, fileOffset: 0);
                if (flush)
                    RandomAccess.FlushToDisk(file);
            }

            File.Move(draft, path, overwrite: true);
            if (flush)
                FlushFolder(folder);
            unwritable.Remove(key);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The home position is written in every frame of walking; one line is enough.
            if (unwritable.Add(key))
                Stage.Current.Log.Error($"存档'{path}'写入失败: {exception.Message}");
            Discard(draft);
        }
    }

    public static string GetString(string key, string defaultValue = "")
    {
        var path = GetFilePath(key);
        try
        {
            var text = Encoding.UTF8.GetString(File.ReadAllBytes(path));
            return text.StartsWith(BYTE_ORDER_MARK) ? text[1..] : text;
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return defaultValue;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Going on with the default would soon write it over the player's progress.
            throw new FatalException(
                $"The save file {path} cannot be read, so the game stops before it can overwrite it.", exception);
        }
    }

    public static void SetBool(string key, bool value) => SetString(key, value ? bool.TrueString : bool.FalseString);

    public static bool GetBool(string key, bool defaultValue) =>
        bool.TryParse(GetString(key), out var value) ? value : defaultValue;

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static int GetInt(string key, int defaultValue) =>
        int.TryParse(GetString(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : defaultValue;

    public static void SetFloat(string key, float value) => SetString(key, FormatFloat(value));

    public static float GetFloat(string key, float defaultValue) => ParseFloat(GetString(key)) ?? defaultValue;

    /// <summary>Seven significant digits when they read back to the same value, otherwise nine.</summary>
    public static string FormatFloat(float value)
    {
        var brief = value.ToString("G7", CultureInfo.InvariantCulture);
        return ParseFloat(brief) == value ? brief : value.ToString("G9", CultureInfo.InvariantCulture);
    }

    public static void DeleteKey(string key)
    {
        if (File.Exists(GetFilePath(key)))
            File.Delete(GetFilePath(key));
    }

    /// <summary>Deletes the store's files, and any draft that a kill left beside them, and no others.</summary>
    public static void DeleteAll()
    {
        if (!Directory.Exists(Stage.Current.DataFolder))
            return;

        var exactly = new EnumerationOptions { MatchType = MatchType.Simple, MatchCasing = MatchCasing.CaseSensitive };
        foreach (var ending in (string[])[ENDING, ENDING + DRAFT_ENDING])
        {
            foreach (var file in Directory.GetFiles(Stage.Current.DataFolder, $"{TAG}_*{ending}", exactly))
                File.Delete(file);
        }
    }

    private static float? ParseFloat(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : null;

    private static bool Holds(string path, byte[] bytes)
    {
        try
        {
            return File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Missing, or unreadable: the write finds out which.
            return false;
        }
    }

    /// <summary>
    /// Where a rename is kept in the folder's own entry, which needs a flush of its own: the C library's open and fsync, as
    /// .NET opens no folder. Windows has no such step. A file system that cannot flush a folder has the draft flushed all
    /// the same.
    /// </summary>
    private static void FlushFolder(string folder)
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            return;

        var handle = Libc.open(folder, Libc.O_RDONLY);
        if (handle < 0)
            return;

        Libc.fsync(handle);
        Libc.close(handle);
    }

    /// <summary>A draft left behind would lie in the player's folder, where clearing the saves does not look.</summary>
    private static void Discard(string draft)
    {
        try
        {
            File.Delete(draft);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
        }
    }

    private sealed class UnwritableKeys : HashSet<string>;

    private static class Libc
    {
        public const int O_RDONLY = 0;

        [DllImport("libc", SetLastError = true)]
        public static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc", SetLastError = true)]
        public static extern int fsync(int handle);

        [DllImport("libc", SetLastError = true)]
        public static extern int close(int handle);
    }
}
