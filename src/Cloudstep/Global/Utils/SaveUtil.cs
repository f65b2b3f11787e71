using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Cloudstep;

/// <summary>What outlives the process: one small text file for each key, in forms that no region setting changes.</summary>
public static class SaveUtil
{
    public const string TAG = "VIMO";

    /// <summary>The most that is read of a key's file. A save is a few hundred bytes; whatever comes near this is none.</summary>
    public const int READ_LIMIT = 1 << 20;

    private const string ENDING = ".txt";
    private const char BYTE_ORDER_MARK = '\uFEFF';

    /// <summary>A new value is written beside the file and then renamed over it.</summary>
    private const string DRAFT_ENDING = ".tmp";

    /// <summary>
    /// Where a file that its reader could not use is moved when the key is written again: it most likely holds the player's
    /// progress, edited or damaged. The first one stays as long as it is there.
    /// </summary>
    private const string KEPT_ENDING = ".old";

    private const string DOES_NOT_PARSE = "无法解析";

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

            // The draft is made anew, so that nothing put in its place, a link least of all, is written through.
            Directory.CreateDirectory(folder);
            if (IsFile(draft))
                File.Delete(draft);

            // A folder there is the player's to remove. Creating the draft would only say that the file exists.
            if (Directory.Exists(draft))
                throw new IOException($"'{draft}'{PlainFile.IS_FOLDER}");
            using (var file = File.OpenHandle(draft, FileMode.CreateNew, FileAccess.Write))
            {
                RandomAccess.Write(file, bytes, fileOffset: 0);
                if (flush)
                    RandomAccess.FlushToDisk(file);
            }

            KeepUnread(key, path);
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

    /// <summary>
    /// The whole text of the key's file. A plain file that cannot be read stops the game; anything else in its place, or a
    /// file beyond <see cref="READ_LIMIT"/>, gives the default as a file that does not parse would.
    /// </summary>
    public static string GetString(string key, string defaultValue = "")
    {
        var path = GetFilePath(key);
        byte[]? bytes;
        string? refusal;
        try
        {
            bytes = PlainFile.Read(path, READ_LIMIT, out refusal);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Going on with the default would soon write it over the player's progress.
            throw new FatalException(
                $"The save file {path} cannot be read, so the game stops before it can overwrite it.", exception);
        }

        if (refusal is not null)
            FallBack(key, refusal);
        if (bytes is null)
            return defaultValue;

        var text = Encoding.UTF8.GetString(bytes);
        return text.StartsWith(BYTE_ORDER_MARK) ? text[1..] : text;
    }

    /// <summary>
    /// Tells the store that the key's text did not parse and its default stands in: before the key is written again, the
    /// file is moved aside and the log says where.
    /// </summary>
    public static void FallBack(string key) => FallBack(key, DOES_NOT_PARSE);

    public static void SetBool(string key, bool value) => SetString(key, value ? bool.TrueString : bool.FalseString);

    public static bool GetBool(string key, bool defaultValue) =>
        GetString(key) is var text && bool.TryParse(text, out var value) ? value : Unparsed(key, text, defaultValue);

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static int GetInt(string key, int defaultValue) =>
        GetString(key) is var text && int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)
            ? value
            : Unparsed(key, text, defaultValue);

    public static void SetFloat(string key, float value) => SetString(key, FormatFloat(value));

    public static float GetFloat(string key, float defaultValue) =>
        GetString(key) is var text && ParseFloat(text) is { } value ? value : Unparsed(key, text, defaultValue);

    /// <summary>Seven significant digits when they read back to the same value, otherwise nine.</summary>
    public static string FormatFloat(float value)
    {
        var brief = value.ToString("G7", CultureInfo.InvariantCulture);
        return ParseFloat(brief) == value ? brief : value.ToString("G9", CultureInfo.InvariantCulture);
    }

    /// <summary>A link in the key's place goes, and never what it leads to.</summary>
    public static void DeleteKey(string key)
    {
        if (IsFile(GetFilePath(key)))
            File.Delete(GetFilePath(key));
    }

    /// <summary>Deletes the store's files, and no others.</summary>
    public static void DeleteAll()
    {
        foreach (var file in GetFiles())
            File.Delete(file);
    }

    /// <summary>
    /// The store's files in the data folder: each key's, any draft that a kill left beside them, and the files that were moved
    /// aside. A name that is not UTF-8 is listed as the platform reads it, which names no file to delete.
    /// </summary>
    public static string[] GetFiles()
    {
        if (!Directory.Exists(Stage.Current.DataFolder))
            return [];

        var exactly = new EnumerationOptions { MatchType = MatchType.Simple, MatchCasing = MatchCasing.CaseSensitive };
        return [.. ((string[])[ENDING, ENDING + DRAFT_ENDING, ENDING + KEPT_ENDING])
            .SelectMany(ending => Directory.GetFiles(Stage.Current.DataFolder, $"{TAG}_*{ending}", exactly))];
    }

    private static float? ParseFloat(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value)
            ? value
            : null;

    /// <summary>An empty text has nothing to keep.</summary>
    private static T Unparsed<T>(string key, string text, T defaultValue)
    {
        if (text.Length > 0)
            FallBack(key, DOES_NOT_PARSE);
        return defaultValue;
    }

    /// <summary>The first reason stays: a text read as an empty one, because it was refused, parses as nothing.</summary>
    private static void FallBack(string key, string reason) => Stage.Current.Shared<FallenBackKeys>().TryAdd(key, reason);

    /// <summary>
    /// Moves the file of a key that fell back out of the new value's way, unless an earlier one is kept already. When it
    /// cannot be moved, the write fails rather than put the new value over it.
    /// </summary>
    private static void KeepUnread(string key, string path)
    {
        var fallenBack = Stage.Current.Shared<FallenBackKeys>();
        if (!fallenBack.TryGetValue(key, out var reason))
            return;

        // A folder in the file's place is left where it is, and the write then says why it cannot replace it.
        var kept = path + KEPT_ENDING;
        if (IsFile(kept) || Directory.Exists(kept))
        {
            Stage.Current.Log.Error($"存档'{path}'{reason},已按默认值读取;'{kept}'里留着更早的一份,这份被新值替换");
        }
        else if (IsFile(path))
        {
            File.Move(path, kept);
            Stage.Current.Log.Error($"存档'{path}'{reason},已按默认值读取;原文件已移到'{kept}'");
        }

        fallenBack.Remove(key);
    }

    /// <summary>Whether a file, or a link to anything or nothing, has the name.</summary>
    private static bool IsFile(string path) => new FileInfo(path) is var entry && (entry.Exists || entry.LinkTarget is not null);

    private static bool Holds(string path, byte[] bytes)
    {
        try
        {
            return PlainFile.Read(path, READ_LIMIT, out _) is { } held && held.AsSpan().SequenceEqual(bytes);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Unreadable: the write finds out whether it can replace it.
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

    /// <summary>Keys that gave their default in place of what their file holds, each with the reason.</summary>
    private sealed class FallenBackKeys : Dictionary<string, string>;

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
