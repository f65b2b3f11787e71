using Cloudstep.Parts;
using Cloudstep.Tools.Checks;

namespace Cloudstep.Tools.Tests;

public class PartFaultTests
{
    /// <summary>
    /// Draw does not cut off what runs over the edge: seven signs from column 30 make a line of 37.
    /// The column named is that of the offending sign, so `)..(` drawn at 10 is faulted at 13.
    /// </summary>
    [Theory]
    [InlineData(30, 4, ".......", "7: the line is 37 columns wide")]
    [InlineData(10, 8, "%", "11: the legend has no sign '%' (column 10)")]
    [InlineData(10, 8, ")..(", "11: '(' in column 13 needs a ')' to its right")]
    [InlineData(10, 6, "fff", "9: 'f' in column 10 takes 2 cells")]
    [InlineData(10, 6, "=", "9: the platform in column 10 needs a second tile")]
    [InlineData(2, 9, ".", "12: column 2 must be plain, safe ground")]
    [InlineData(31, 8, "mmm", "11: column 33 must be plain, safe ground")]
    public void A_fault_in_the_grid_is_reported_at_its_row(int column, int row, string signs, string fault) =>
        AssertOnlyFault(new Draft().Draw(column, row, signs), fault);

    /// <summary>
    /// The pit covers columns 10 to 12, so blocks at 10 and 11 stand over it. The same blocks at 16
    /// are past it and give no fault.
    /// </summary>
    [Fact]
    public void Only_over_a_pit_must_nothing_solid_stand_where_a_fallen_character_comes_back()
    {
        AssertOnlyFault(new Draft().Pit(10, 3).Draw(10, 4, "##"), "7: something solid stands in column 1");
        var content = GameContent.Open(new Draft().Pit(10, 3).Draw(16, 4, "##").Read());
        new PartCheck().Run(content);
        Assert.Empty(content.Faults);
    }

    [Theory]
    [InlineData("route", "....K", "16: 'K' in column 4")]
    [InlineData("zones", "....%%", "16: the legend has no zone '%'")]
    [InlineData("zones", "\n....%%", "17: the legend has no zone '%'")]
    [InlineData("zones", "vvvv", "15: the zones must begin and end with '.'")]
    [InlineData("rout", "", "15: 'rout' is none of")]
    public void A_fault_below_the_grid_is_reported_at_its_line(string key, string line, string fault) =>
        AssertOnlyFault(new Draft().Line(key, line), fault);

    [Fact]
    public void A_speech_without_its_text_is_reported_at_its_key()
    {
        var content = GameContent.Open(new Draft().Append("speech: 77").Read());
        new TextCheck().Run(content);
        Assert.Equal([$"{Draft.Name}.yaml:15: there is no text 77"], content.Faults.Select(fault => $"{fault}"));
    }

    [Fact]
    public void A_fault_in_a_sign_of_the_parts_own_is_reported_where_it_is_written() => AssertOnlyFault(
        new Draft().Draw(10, 8, "a").Append("legend:\n  a: {like: b, MonsterDisplay: {templates: monsters/Dragon}}"),
        "16: there is no template 'monsters/Dragon'");

    /// <summary>
    /// On plain ground a wall of 5 passes and one of 6 does not. Under `v` the limit drops to 3,
    /// and under `^` a wall of 6 passes. Blocks in row 5 over columns 10 and 11 make even a wall of
    /// 2 too high, while a portal from column 11 to 13 leads past one of 6.
    /// </summary>
    [Theory]
    [InlineData(5, "", 0, "", false)]
    [InlineData(6, "", 0, "", true)]
    [InlineData(6, "", 6, "==", true)]
    [InlineData(6, "", 8, ".(#)", false)]
    [InlineData(2, "", 5, "##", true)]
    [InlineData(3, "....vvvvvvvvvvvv", 0, "", false)]
    [InlineData(4, "....vvvvvvvvvvvv", 0, "", true)]
    [InlineData(6, "....^^^^^^^^^^^^", 0, "", false)]
    public void A_wall_that_two_jumps_cannot_climb_is_refused(int height, string zones, int row, string signs, bool refused)
    {
        // The signs go in before the wall, which then overwrites whatever they put in column 12.
        var draft = new Draft().Draw(10, row, signs).Line("zones", zones);
        for (var rise = 1; rise <= height; rise++)
            draft.Draw(12, PartGrid.GroundRow - rise, "#");
        var content = GameContent.Open(draft.Read());
        new PocketCheck().Run(content);

        string[] expected = refused ? [$"{Draft.Name}.yaml:11: a character stopped in column 11 cannot jump on"] : [];
        Assert.Equal(expected, content.Faults.Select(fault => $"{fault}"));
    }

    [Theory]
    [InlineData(false, "^records/worlds/Gorge.yaml:5: .*High")]
    [InlineData(true, "^records/Global.yaml:6: .*no difficulty band")]
    public void A_band_that_could_find_no_part_is_refused(bool withoutBands, string fault)
    {
        var content = GameContent.Open(GameContent.Read(GameContent.FindFolder()));
        var records = content.LoadRecords();
        if (withoutBands)
        {
            records.OfType<AGlobalConfig>().Single().battleLevelConfigs.Clear();
        }
        else
        {
            // With its High parts turned Medium, this area has nothing left for a band that asks
            // for High. The records are changed in memory, before the check reads them.
            foreach (var part in records.OfType<WorldPartConfig>().Where(part => part.partArea == EPartArea.WindSub))
                part.level = part.level == ELevel.High ? ELevel.Medium : part.level;
        }

        new BandCheck().Run(content);

        Assert.Matches(fault, $"{Assert.Single(content.Faults)}");
    }

    private static void AssertOnlyFault(Draft draft, string fault)
    {
        var content = GameContent.Open(draft.Read());
        new PartCheck().Run(content);
        Assert.StartsWith($"{Draft.Name}.yaml:{fault}", $"{Assert.Single(content.Faults)}", StringComparison.Ordinal);
    }
}
