/*
 * Covers lookups in the configuration tables: records by id or index, world parts by level and
 * area, the level band for a counter, and texts by language. Tests fill a table of their own or
 * change the shared ones, then compare what the lookups return.
 */
namespace Cloudstep.Tests.Data;

public class TableTests : Bench
{
    [Fact]
    public void The_first_record_of_an_id_counts_and_one_added_later_is_found()
    {
        ConfigSet<ItemConfig> table = new() { configs = { new() { id = 5 }, new() { id = 7 }, new() { id = 7 } } };
        Assert.Same(table.GetByIndex(1), table.Get(7));
        Assert.Equal([null, null, null], [table.Get(8), table.GetByIndex(3), table.GetByIndex(-1)]);

        // Id 8 was just looked up in vain, so a remembered miss would show here.
        table.Add(new ItemConfig { id = 8 });

        Assert.Same(table.configs[3], table.Get(8));
    }

    [Fact]
    public void Parts_are_listed_in_ordinal_order_and_drawn_from_their_area()
    {
        ConfigManager.WorldPartSet.Clear();
        // Ordinal order puts capitals before small letters and Part10 before Part2, as 1 comes
        // before 2.
        foreach (var (name, area) in new[] { ("part1", EPartArea.Normal), ("Part2", EPartArea.WindAdd), ("Part10", default) })
            ConfigManager.WorldPartSet.Add(new() { Name = name, asset = null!, level = ELevel.Initial, partArea = area });
        var band = new BattleLevelConfig { medium = 0, high = 0 };
        // Counts the different parts in 50 draws, enough to make missing one of three very
        // unlikely. None draws from all the areas.
        int Kinds(EPartArea area) => Enumerable.Range(0, 50).Select(_ => band.RandomPartConfig(area)).Distinct().Count();

        Assert.Equal(["Part10", "Part2", "part1"], ConfigManager.GetWorldPartConfigs(ELevel.Initial).Select(part => part.Name));
        Assert.Equal((3, 2, 1), (Kinds(EPartArea.None), Kinds(EPartArea.Normal), Kinds(EPartArea.WindAdd)));
        Assert.Null(band.RandomPartConfig(EPartArea.WindSub));
    }

    [Fact]
    public void The_band_is_the_lowest_above_the_counter_and_the_last_one_stays()
    {
        ConfigManager.Global.battleLevelConfigs =
            [new() { differentValue = 5 }, new() { differentValue = 1 }, new() { differentValue = 10 }];
        var run = GameApp.Instance.Get<WorldModel>();

        // A band must lie strictly above the counter: at 5 the band of 5 is passed and 10 applies.
        // At 10 nothing is above, so 10 stays, and going back to 0 gives 1 again.
        foreach (var (sections, band) in new[] { (0, 1), (1, 5), (4, 5), (5, 10), (10, 10), (0, 1) })
        {
            run.Different.Value = sections;
            Assert.Equal(band, run.CurrentLevelConfig!.differentValue);
        }
    }

    [Theory]
    [InlineData(ELanguage.Zh, "甲12000")]
    [InlineData(ELanguage.En, "{a} 12000")]
    [InlineData(ELanguage.None, "")]
    public void A_follower_of_the_language_reads_texts_in_the_new_one(ELanguage language, string expected)
    {
        ConfigManager.LanguageSet.Add(new LanguageConfig { id = 77, zh = "甲{0}", en = "{{a}} {0}" });
        string? text = null;
        LanguageManager.Follow(TimerManager.Instance, () => text = LanguageManager.Get(77, 12000));

        GameApp.Instance.Get<SettingModel>().Language.Value = language;

        Assert.Equal(expected, text);
    }

    [Fact]
    public void A_text_without_a_row_is_empty_and_reported_once_unless_its_id_is_zero()
    {
        // Id 0 stays silent, and asking for 77 twice leaves one error.
        Assert.All([0, 77, 77], id => Assert.Empty(LanguageManager.Get(id)));

        Assert.Contains("77", Assert.Single(Host.TakeErrors()));
    }
}
