namespace Cloudstep.Tests.Data;

public class SaveStoreTests : Bench
{
    private const string Key = "Key";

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
        var obstacle = Directory.CreateDirectory(SaveUtil.GetFilePath(Key) + ".tmp");

        SaveUtil.SetInt(Key, 2);
        SaveUtil.SetInt(Key, 3);
        Assert.Contains(SaveUtil.GetFilePath(Key), Assert.Single(Host.TakeErrors()));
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
        foreach (var (write, isWritten) in new (Action, bool)[]
        {
            (() => SaveUtil.SetInt(Key, 1), true),
            (() => SaveUtil.SetInt(Key, 1), false),
            (() => SaveUtil.SetString(Key, "1", flush: false), true),
            (() => SaveUtil.SetInt(Key, 2), true),
        })
        {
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
        Assert.Empty(Directory.GetFiles(Stage.DataFolder));
    }
}
