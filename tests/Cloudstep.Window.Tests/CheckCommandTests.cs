/*
 * Runs the tool's check command on a private copy of the game whose files were spoilt beforehand,
 * and expects exit code 1 with the complaints on standard output. WaitForExit comes before any
 * look at Output, because it also waits until all lines are read.
 */
namespace Cloudstep.Window.Tests;

public class CheckCommandTests
{
    [Fact]
    public void Check_lists_every_fault_stale_bake_and_oversized_content_at_once()
    {
        using var installation = new Installation(
            ("templates/Broken.yaml", "a: [1"), ("templates/Odd.yaml", "tag: Item\nSpriteRenderer: {sprite: fx/nothing}"));
        // No SHA-256 digest is as short as 00, so the first entry counts as changed; the second
        // names a file that does not exist, and new.abc below has no entry.
        installation.Write("game/assets/stamps/tune.sha256", "00  assets/music/changed.abc\n00  content/sounds/gone.ogg\n");
        installation.Write("game/assets/music/changed.abc", "X:1");
        installation.Write("game/assets/music/new.abc", "X:1");
        // Each x takes one byte, which makes 40,000,001 bytes.
        installation.Write("game/content/fonts/draft.txt", new string('x', 40_000_001));
        using var tool = installation.StartTool("check");

        Assert.Equal(1, tool.WaitForExit());
        string[] places =
        [
            "../assets/music/changed.abc:1: ", "../assets/music/new.abc:1: ", "../assets/stamps/tune.sha256:2: ",
            "templates/Broken.yaml:", "templates/Odd.yaml:2: ", "fonts/draft.txt:1: the content holds",
        ];
        Assert.All(places, place => Assert.Contains(tool.Output, line => line.StartsWith(place, StringComparison.Ordinal)));
    }

    /// <summary>
    /// Each case breaks one fact; renaming needDistance keeps its 200, so the complaint still names
    /// 200.
    /// </summary>
    [Theory]
    [InlineData("needDiamond: 5", "needDiamond: 50", "has no clause with 50")]
    [InlineData("needDistance", "needScore", "has no clause with 200")]
    [InlineData("area: Normal", "area: WindAdd", "has no clause with 200")]
    [InlineData("needDistance: 200", "needDistance: 0", "which the record does not ask for")]
    public void Check_holds_a_hint_to_its_record_in_both_languages(string truth, string change, string complaint)
    {
        const string Record = "records/worlds/Gorge.yaml";
        var text = File.ReadAllText(Path.Join(GameContent.FindFolder(), Record));
        using var installation = new Installation((Record, text.Replace(truth, change, StringComparison.Ordinal)));
        using var tool = installation.StartTool("check");

        Assert.Equal(1, tool.WaitForExit());
        // One complaint for each language.
        Assert.Equal(2, tool.Output.Count(line => line.Contains(complaint, StringComparison.Ordinal)));
    }
}
