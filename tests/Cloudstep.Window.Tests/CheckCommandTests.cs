namespace Cloudstep.Window.Tests;

public class CheckCommandTests
{
    [Fact]
    public void Check_lists_every_fault_and_stale_bake_at_once()
    {
        using var installation = new Installation(
            ("templates/Broken.yaml", "a: [1"), ("templates/Odd.yaml", "tag: Item\nSpriteRenderer: {sprite: fx/nothing}"));
        installation.Write("game/assets/stamps/tune.sha256", "00  assets/music/changed.abc\n00  content/sounds/gone.ogg\n");
        installation.Write("game/assets/music/changed.abc", "X:1");
        installation.Write("game/assets/music/new.abc", "X:1");
        using var tool = installation.StartTool("check");

        Assert.Equal(1, tool.WaitForExit());
        string[] places =
        [
            "../assets/music/changed.abc:1: ", "../assets/music/new.abc:1: ", "../assets/stamps/tune.sha256:2: ",
            "templates/Broken.yaml:", "templates/Odd.yaml:2: ",
        ];
        Assert.All(places, place => Assert.Contains(tool.Output, line => line.StartsWith(place, StringComparison.Ordinal)));
    }
}
