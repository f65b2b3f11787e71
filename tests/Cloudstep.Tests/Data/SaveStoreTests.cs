/*
 * Checks how SaveUtil keeps single values as text files in the stage's data folder, on the real
 * file system. Tests write through its setters, or plant something at the path from GetFilePath,
 * then compare the value read back, the files left and the errors that Host.TakeErrors hands over.
 * A write goes to a draft first, the save's path with .tmp added, which then takes the save's
 * place; several tests put an obstacle at one of these two paths. Links lead to or beside
 * _outside, whose temporary folder Dispose removes.
 */
using System.Diagnostics;
using System.Net.Sockets;

namespace Cloudstep.Tests.Data;

public class SaveStoreTests : Bench, IDisposable
{
    private const string Key = "Key";

    /// <summary>A file of the player's outside the saves' folder, where a link in the folder could lead.</summary>
    private readonly string _outside = Path.Join(Directory.CreateTempSubdirectory("cloudstep-outside-").FullName, "notes.txt");

    /// <summary>
    /// Null until MakeSocket runs; held here so that Dispose can close it.
    /// </summary>
    private Socket? _socket;

    /// <summary>
    /// Seven digits do for 0.3, but a third cut to 0.3333333 reads back as another float, so it
    /// gets nine. 16777216 has eight digits and so needs the longer form as well.
    /// </summary>
    [Theory]
    [InlineData(0.3f, "0.3")]
    [InlineData(1f, "1")]
    [InlineData(-1234567f, "-1234567")]
    [InlineData(1f / 3, "0.333333343")]
    [InlineData(16777216f, "16777216")]
    [InlineData(0.0001f, "0.0001")]
    [InlineData(0.00001f, "1E-05")]
    [InlineData(1e7f, "1E+07")]
    public void A_float_has_seven_digits_or_else_nine_and_reads_back_the_same(float value, string text)
    {
        SaveUtil.SetFloat(Key, value);

        Assert.Equal(text, File.ReadAllText(Path.Join(Stage.DataFolder, "VIMO_Key.txt")));
        Assert.Equal(value, SaveUtil.GetFloat(Key, 7));
    }

    /// <summary>
    /// Each text is read as int, float and bool, with 7, 7 and false as the defaults. 3000000000
    /// overflows an int but not a float, 1e99 is beyond both, and a comma is no decimal point.
    /// </summary>
    [Theory]
    [InlineData(" 12\n", 12, 12, false)]
    [InlineData("\uFEFF-3", -3, -3, false)]
    [InlineData("12.5", 7, 12.5, false)]
    [InlineData("1", 1, 1, false)]
    [InlineData("1,5", 7, 7, false)]
    [InlineData("3000000000", 7, 3e9, false)]
    [InlineData("1e99", 7, 7, false)]
    [InlineData("NaN", 7, 7, false)]
    [InlineData(" tRUE ", 7, 7, true)]
    public void What_does_not_parse_gives_the_default(string text, int whole, float number, bool truth)
    {
        SaveUtil.SetString(Key, text);

        Assert.Equal((whole, number, truth), (SaveUtil.GetInt(Key, 7), SaveUtil.GetFloat(Key, 7), SaveUtil.GetBool(Key, false)));
    }

    [Fact]
    public void A_write_that_fails_is_reported_once_and_leaves_the_old_value()
    {
        SaveUtil.SetInt(Key, 1);
        // A folder under the draft's name keeps the draft from being created, so the write fails
        // before the save is touched.
        var obstacle = Directory.CreateDirectory(SaveUtil.GetFilePath(Key) + ".tmp");

        SaveUtil.SetInt(Key, 2);
        SaveUtil.SetInt(Key, 3);
        Assert.EndsWith($"'{obstacle.FullName}'是一个文件夹", Assert.Single(Host.TakeErrors()), StringComparison.Ordinal);
        Assert.Equal(1, SaveUtil.GetInt(Key, 0));

        obstacle.Delete();
        SaveUtil.SetInt(Key, 4);
        Assert.Equal("4", File.ReadAllText(Assert.Single(Directory.GetFiles(Stage.DataFolder))));
    }

    [Fact]
    public void A_flushed_file_that_holds_the_value_already_is_left_alone_and_any_other_write_replaces_it()
    {
        var file = SaveUtil.GetFilePath(Key);
        var longAgo = new DateTime(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        // The rows build on each other: each write meets the text that the row before left. The
        // third writes the same 1 without a flush, and is carried out all the same.
        foreach (var (write, isWritten) in new (Action, bool)[]
        {
            (() => SaveUtil.SetInt(Key, 1), true),
            (() => SaveUtil.SetInt(Key, 1), false),
            (() => SaveUtil.SetString(Key, "1", flush: false), true),
            (() => SaveUtil.SetInt(Key, 2), true),
        })
        {
            // An old time set before the write shows afterwards whether the file was replaced. The
            // first row has no file to set it on.
            if (File.Exists(file))
                File.SetLastWriteTimeUtc(file, longAgo);

            write();

            Assert.Equal(isWritten, File.GetLastWriteTimeUtc(file) != longAgo);
        }

        Assert.Equal("2", File.ReadAllText(file));
    }

    [Fact]
    public void A_value_that_cannot_take_the_place_of_the_file_leaves_no_draft_behind()
    {
        Directory.CreateDirectory(SaveUtil.GetFilePath(Key));

        SaveUtil.SetInt(Key, 2);

        Assert.Contains(SaveUtil.GetFilePath(Key), Assert.Single(Host.TakeErrors()));
        // GetFiles passes over folders, so the one in the save's place does not count.
        Assert.Empty(Directory.GetFiles(Stage.DataFolder));
    }

    /// <summary>
    /// Each would otherwise be read through, waited on, read without end or stop the start. The next write puts a plain
    /// file in its place, and what was there is moved aside beside it, where the log says; a folder is left, as the write
    /// that cannot replace it says.
    /// </summary>
    [Fact]
    public void Only_a_plain_file_within_the_limit_is_read_and_the_next_write_replaces_anything_else_without_touching_what_it_leads_to()
    {
        File.WriteAllText(_outside, "5");
        (string What, Action<string> Make, Func<string, bool> IsKept)[] cases =
        [
            ("a link to a file outside", path => File.CreateSymbolicLink(path, _outside), IsLinkTo(_outside)),
            ("a link to nothing", path => File.CreateSymbolicLink(path, _outside + ".gone"), IsLinkTo(_outside + ".gone")),
            ("a link to an endless device", path => File.CreateSymbolicLink(path, "/dev/zero"), IsLinkTo("/dev/zero")),
            ("a named pipe", MakePipe, path => File.Exists(path) && new FileInfo(path).Length == 0),
            ("a socket", MakeSocket, path => File.Exists(path) && new FileInfo(path).Length == 0),
            ("a file beyond the limit", path => File.WriteAllText(path, new string('5', SaveUtil.READ_LIMIT + 1)),
                path => new FileInfo(path).Length == SaveUtil.READ_LIMIT + 1),
            ("a folder", path => Directory.CreateDirectory(path), _ => false),
        ];

        foreach (var (what, make, isKept) in cases)
        {
            // A key for each case, such as ALinkToNothing, keeps its files apart from the others'.
            var key = string.Concat(what.Split(' ').Select(word => char.ToUpperInvariant(word[0]) + word[1..]));
            var path = SaveUtil.GetFilePath(key);
            make(path);

            Assert.Equal("none", SaveUtil.GetString(key, "none"));
            Assert.Equal(7, SaveUtil.GetInt(key, 7));
            // Reading alone must move nothing aside.
            Assert.False(File.Exists(path + ".old"), what);

            SaveUtil.SetInt(key, 2);

            var told = Assert.Single(Host.TakeErrors());
            Assert.Contains(path, told, StringComparison.Ordinal);
            Assert.Equal("5", File.ReadAllText(_outside));
            // Writing through the dangling link would have created this file.
            Assert.False(File.Exists(_outside + ".gone"), what);
            if (what == "a folder")
                continue;

            Assert.Contains($"'{path}.old'", told, StringComparison.Ordinal);
            Assert.True(isKept(path + ".old"), what);
            Assert.Null(new FileInfo(path).LinkTarget);
            Assert.Equal("2", File.ReadAllText(path));
        }

        Assert.Empty(Directory.GetFiles(Stage.DataFolder, "*.tmp"));
    }

    [Fact]
    public void A_link_in_the_draft_s_place_is_not_written_through()
    {
        var draft = SaveUtil.GetFilePath(Key) + ".tmp";
        foreach (var isOutside in new[] { true, false })
        {
            File.Delete(_outside);
            if (isOutside)
                File.WriteAllText(_outside, "5");
            File.CreateSymbolicLink(draft, _outside);

            SaveUtil.SetInt(Key, 2);

            Assert.Equal(isOutside ? "5" : null, File.Exists(_outside) ? File.ReadAllText(_outside) : null);
            Assert.Null(new FileInfo(SaveUtil.GetFilePath(Key)).LinkTarget);
            Assert.Equal(2, SaveUtil.GetInt(Key, 0));
            Assert.False(File.Exists(draft));
            // Without this the second pass would find the same 2 in place and write nothing, so
            // the link would never be met.
            SaveUtil.DeleteKey(Key);
        }
    }

    /// <summary>
    /// Hides the base method instead of overriding it; naming IDisposable again on the class makes
    /// a call through the interface land here. The base's own clean-up therefore has to be called
    /// by hand.
    /// </summary>
    public new void Dispose()
    {
        _socket?.Dispose();
        Directory.Delete(Path.GetDirectoryName(_outside)!, recursive: true);
        base.Dispose();
    }

    /// <summary>
    /// LinkTarget is the link's own text, so the target is neither opened nor required to exist.
    /// </summary>
    private static Func<string, bool> IsLinkTo(string target) => path => new FileInfo(path).LinkTarget == target;

    /// <summary>Nothing can open it as a file. It stays bound to the end, as closing it takes it away.</summary>
    private void MakeSocket(string path)
    {
        _socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        _socket.Bind(new UnixDomainSocketEndPoint(path));
    }

    /// <summary>
    /// With a writer that waits for a reader, so that a reader that opens it, as the game once did, reads a value instead of
    /// waiting for good.
    /// </summary>
    private static void MakePipe(string path)
    {
        // Waited for, as WriteAllText would create a plain file if the pipe were not there yet.
        Process.Start("mkfifo", [path]).WaitForExit();
        // Opening a pipe to write blocks until a reader comes; a background thread does not keep
        // the process alive if none does.
        new Thread(() =>
        {
            try
            {
                File.WriteAllText(path, "5");
            }
            catch (IOException)
            {
                // The reader went at once.
            }
        })
        { IsBackground = true }.Start();
    }
}
