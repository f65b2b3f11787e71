/*
 * Starts games on a data folder of planted save files and checks what the models make of them and
 * what they write back. Files holds, for each key, a played text and the text that a fresh start
 * saves, null where no file is written. The broad tests plant the played texts, let SaveAnew empty
 * the folder and save the bag, player and setting models, and compare the outcome with Files in
 * its order. The others plant one to three keys and look at the hero, a label, the log or the
 * files moved aside. One follows the system calls of a save to check their order.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Cloudstep.Tests.Data;

public class SavedStateTests
{
    /// <summary>
    /// The order of the areas counts too, as the saved texts are compared character by character.
    /// </summary>
    private const string NoBests = """{"Normal":0.0,"WindSub":0.0,"WindAdd":0.0,"GravityAdd":0.0,"GravitySub":0.0,"None":0.0}""";

    /// <summary>Every key, with a player's progress and with what a save writes after a first start.</summary>
    private static readonly (string Key, string Played, string? Fresh)[] Files =
    [
        ("BagModel_Items", """{"1":1200}""", "{}"),
        ("PlayerModel_CharacterConfigId", "2", "1"),
        ("PlayerModel_WeaponConfigType", "1", null),
        ("PlayerModel_WeaponConfigId", "2", null),
        ("PlayerModel_HistoryScores", """{"WindSub":12.0,"Normal":0.333333343}""", NoBests),
        ("PlayerModel_HistoryDistances", """{"Normal":1234.5,"None":1E+07}""", NoBests),
        ("PlayerModel_UnlockWorldSet", "[3,2]", "[]"),
        ("PlayerModel_UnlockCharacterSet", "[2]", "[]"),
        ("PlayerModel_UnlockFlyingSwordSet", "[2,3]", "[]"),
        ("PlayerModel_LastPosition", """{"x":1.5,"y":-1.25,"z":0.0}""", """{"x":0.0,"y":0.0,"z":0.0}"""),
        ("SettingModel_Language", "2", "1"),
        ("SettingModel_NeedHelp", "True", "False"),
        ("SettingModel_BGMVolume", "0.75", "0.3"),
        ("SettingModel_SfxVolume", "0.1", "1"),
    ];

    private static (string Key, string Text)[] Played => Array.ConvertAll(Files, file => (file.Key, file.Played));

    public static TheoryData<string> Keys => [.. Files.Select(file => file.Key)];

    [Fact]
    public void A_first_save_writes_the_defaults_and_no_weapon()
    {
        using var game = new TestGame();

        Assert.Equal(Files.Select(file => file.Fresh), SaveAnew(game));
    }

    [Fact]
    public void Progress_is_read_and_written_byte_for_byte_where_numbers_have_a_decimal_comma()
    {
        var usual = CultureInfo.CurrentCulture;
        var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        // Text formatted or parsed with the current culture would now go wrong: 1.5 would come out
        // as 1,5 and the minus of -1.25 as another character. The game is created after the
        // switch, so that loading is tested under it as well as saving.
        comma.NumberFormat = new() { NumberDecimalSeparator = ",", NumberGroupSeparator = ".", NegativeSign = "−" };
        CultureInfo.CurrentCulture = comma;
        try
        {
            using var game = new TestGame(Played);

            Assert.Equal(("Shi", "Ember"), (game.Hero.Config.Name, game.PlayerModel().WeaponConfig!.Name));
            Assert.Equal(1.5, game.Hero.Position.X);
            Assert.Equal(1234.5f, game.PlayerModel().HistoryDistances[EPartArea.Normal]);
            Assert.Equal(Files.Select(file => file.Played), SaveAnew(game));
        }
        finally
        {
            // The culture belongs to the thread, so it would otherwise leak into whatever runs
            // there next.
            CultureInfo.CurrentCulture = usual;
        }
    }

    [Theory]
    [MemberData(nameof(Keys))]
    public void A_damaged_file_costs_only_its_own_value(string key)
    {
        // A weapon needs both of its keys.
        var lost = key.Contains("WeaponConfig", StringComparison.Ordinal) ? "PlayerModel_WeaponConfig" : key;
        // No key is the start of another, so the prefix picks out just the damaged key, or both
        // weapon keys when either is damaged. Those two then give null, as no weapon is saved.
        var expected = Files.Select(file => file.Key.StartsWith(lost, StringComparison.Ordinal) ? file.Fresh : file.Played);
        var whole = Files.Single(file => file.Key == key).Played;
        // A shortened number could still be one: 0.75 would become "0.", and the single digit of
        // "2" has no two characters to lose. Numbers become a lone minus instead; other texts lose
        // their end, so that [3,2] becomes "[3,".
        var cutShort = char.IsDigit(whole[0]) ? "-" : whole[..^2];
        string[] texts = ["", cutShort, "null", """{"1":[],"x":"y"}""", "[[1]]", """{"Normal":1e99,"x":1e99,"y":0,"z":0}"""];

        // The last damage is added as bytes after the encoding, since no text gives 0xFF in UTF-8.
        foreach (var damage in texts.Select(Encoding.UTF8.GetBytes).Append([0xFF, 0xFE, 0, 0x9C, 0x7B]))
        {
            var folder = TestGame.NewDataFolder(Played);
            File.WriteAllBytes(Path.Join(folder, $"VIMO_{key}.txt"), damage);
            using var game = new TestGame(folder);

            Assert.Equal(expected, SaveAnew(game));
        }
    }

    /// <summary>
    /// The game reads each as its key's default, and the next save would have replaced it: the diamonds, every best
    /// (WindSub's 5000 too) and the worlds bought. The first file moved aside stays, as it most likely holds the progress.
    /// </summary>
    [Theory]
    [InlineData("BagModel_Items", """{"1":1000.0}""")]
    [InlineData("PlayerModel_HistoryScores", """{"WindSub":5000.0,"Cloud":1.0}""")]
    [InlineData("PlayerModel_UnlockWorldSet", "[3, 4.5]")]
    public void A_save_that_does_not_parse_is_moved_aside_at_the_next_save_and_the_log_says_where(string key, string text)
    {
        using var game = new TestGame((key, text));
        var file = SaveUtil.GetFilePath(key);
        // Loading has read the file by now, but only a save may move it.
        Assert.False(File.Exists(file + ".old"));

        SaveModels(game);

        Assert.Equal(text, File.ReadAllText(file + ".old"));
        Assert.EndsWith($"原文件已移到'{file}.old'", Assert.Single(game.TakeErrors()), StringComparison.Ordinal);

        // A second damaged file meets an .old that is already taken; the first text must survive
        // there.
        File.WriteAllText(file, "{");
        using var again = game.Restart();
        SaveModels(again);

        Assert.Equal(text, File.ReadAllText(file + ".old"));
        Assert.Contains($"'{file}.old'里留着更早的一份", Assert.Single(again.TakeErrors()), StringComparison.Ordinal);
    }

    /// <summary>What a power cut cannot undo: the draft's bytes on the disk before the rename, the folder's after.</summary>
    [TracedFact]
    public void Every_key_but_the_home_position_reaches_the_disk_before_its_rename_and_its_folder_after_it()
    {
        using var game = new TestGame(Played);
        var folder = game.Stage.DataFolder;
        var calls = SystemCalls.During("fsync,fdatasync,rename,renameat,renameat2", () => SaveAnew(game));

        Dictionary<string, (bool Draft, bool Folder)> flushed = [];
        // The key being written, the descriptor of its draft until the rename, and the descriptor
        // of the data folder when last opened. They carry over from one call to the next, so the
        // calls must be read in order.
        string? key = null, draft = null, opened = null;
        // Splits a line such as fsync(57) = 0 into name, arguments and result; lines of another
        // shape are skipped.
        foreach (var call in calls.Select(line => Regex.Match(line, @"^(\w+)\((.*)\)\s+= (\S+)")).Where(match => match.Success))
        {
            var (name, arguments, result) = (call.Groups[1].Value, call.Groups[2].Value, call.Groups[3].Value);
            switch (name)
            {
                case "openat" when Regex.Match(arguments, @"VIMO_(\w+)\.txt\.tmp""") is { Success: true } written:
                    (key, draft) = (written.Groups[1].Value, result);
                    // Entered before any flush is seen, so a key that is never flushed still shows
                    // up, as false twice.
                    flushed[key] = (false, false);
                    break;
                case "openat" when arguments.Contains($"\"{folder}\", O_RDONLY", StringComparison.Ordinal):
                    opened = result;
                    break;
                case "rename" or "renameat" or "renameat2":
                    // Closed descriptors are given out again, so the folder may get the number
                    // that the draft had. Forgetting the draft here makes a later fsync of, say,
                    // 57 count for the folder and not for the draft.
                    draft = null;
                    break;
                case "fsync" or "fdatasync" when key is not null && arguments == draft:
                    flushed[key] = (true, false);
                    break;
                // Counts only once the rename has cleared the draft: a folder flushed earlier
                // would not cover the new name.
                case "fsync" or "fdatasync" when key is not null && draft is null && arguments == opened:
                    flushed[key] = (flushed[key].Draft, true);
                    break;
            }
        }

        // Only the home position, written in every frame of walking, goes without.
        var expected = Files.ToDictionary(
            file => file.Key, file => file.Key == "PlayerModel_LastPosition" ? (false, false) : (true, true));
        // Sorted on both sides, as the order in which the models write their keys does not matter.
        // A key missing from the trace fails here too.
        Assert.Equal(expected.OrderBy(entry => entry.Key), flushed.OrderBy(entry => entry.Key));
    }

    [Fact]
    public void Ids_without_a_record_give_the_default_character_and_no_sword()
    {
        using var game = new TestGame(
            ("PlayerModel_CharacterConfigId", "99"),
            ("PlayerModel_WeaponConfigType", "1"),
            ("PlayerModel_WeaponConfigId", "99"));

        Assert.Same(ConfigManager.Global.defaultCharacter, game.Hero.Config);
        Assert.Null(game.Hero.Weapon);
    }

    [Theory]
    [InlineData("0")]
    [InlineData("7")]
    public void A_language_the_game_has_no_texts_for_gives_chinese_instead_of_blank_labels(string saved)
    {
        using var game = new TestGame(("SettingModel_Language", saved));

        Assert.Equal(ELanguage.Zh, game.SettingModel().Language.Value);
        // The label is checked besides the setting, as the setting alone would not show a blank
        // text.
        Assert.Equal("入门试炼", game.Offer("Master").Object.FindChild("Name")!.Get<Label>().Text);
    }

    [Fact]
    public void A_home_position_a_hundred_thousandth_from_the_origin_is_still_where_the_character_starts()
    {
        // Its square rounds to just under 1e-10.
        using var game = new TestGame(("PlayerModel_LastPosition", """{"x":1E-05,"y":0.0,"z":0.0}"""));

        Assert.Equal(1e-5f, game.Hero.Position.X);
    }

    /// <summary>
    /// 1E+30 fits a float but lies far off, while 1E+39 is beyond the largest float, about 3.4E+38.
    /// In the last row only y is out of range, yet x is not kept either.
    /// </summary>
    [Theory]
    [InlineData("""{"x":1E+30,"y":-1.43,"z":0.0}""")]
    [InlineData("""{"x":1E+39,"y":-1.43,"z":0.0}""")]
    [InlineData("""{"x":0.5,"y":-1E+39,"z":0.0}""")]
    public void An_edited_home_position_far_off_or_beyond_a_float_starts_her_at_the_spawn_point(string saved)
    {
        using var game = new TestGame(("PlayerModel_LastPosition", saved));

        Assert.Equal(game.Home()!.playerSpawn.Position.X, game.Hero.Position.X);
    }

    [Fact]
    public void Only_a_run_that_beats_a_best_raises_it_and_an_area_without_one_counts_as_zero()
    {
        using var game = new TestGame(
            ("PlayerModel_HistoryScores", """ { "WindSub": 12 } """), ("PlayerModel_HistoryDistances", """{"Normal":5.0}"""));
        var run = game.WorldModel();
        // The score of 12 only equals the saved best, so it is not new. WindSub has no saved
        // distance, so 0.5 is measured against zero and wins.
        run.PartArea = EPartArea.WindSub;
        run.Score.Value = 12;
        run.Distance.Value = 0.5f;

        game.PlayerModel().UpdateHistory();

        Assert.Equal((false, true), (run.ScoreNew.Value, run.DistanceNew.Value));
        Assert.Equal("""{"WindSub":12.0}""", game.Saved("PlayerModel_HistoryScores"));
        Assert.Equal("""{"Normal":5.0,"WindSub":0.5}""", game.Saved("PlayerModel_HistoryDistances"));
    }

    /// <summary>
    /// Between them the three models write all the keys in Files.
    /// </summary>
    private static void SaveModels(TestGame game)
    {
        game.BagModel().Save();
        game.PlayerModel().Save();
        game.SettingModel().Save();
    }

    /// <summary>The bytes of each key's file when the models save into an empty folder. A byte-order mark would show.</summary>
    private static List<string?> SaveAnew(TestGame game)
    {
        // Emptied first, so that a file no model writes comes out as null and not as the planted
        // text.
        SaveUtil.DeleteAll();
        SaveModels(game);
        // Latin-1 turns each byte into one character, so comparing the strings compares the bytes.
        var written = Directory.GetFiles(game.Stage.DataFolder)
            .ToDictionary(file => Path.GetFileName(file), file => Encoding.Latin1.GetString(File.ReadAllBytes(file)));
        // Each expected file is taken out of the dictionary as it is read, which leaves only
        // unexpected ones, such as a forgotten draft, for the check below.
        List<string?> texts = [.. Files.Select(file => written.Remove($"VIMO_{file.Key}.txt", out var text) ? text : null)];
        Assert.Empty(written);
        return texts;
    }
}
