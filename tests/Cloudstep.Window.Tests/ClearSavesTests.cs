namespace Cloudstep.Window.Tests;

public class ClearSavesTests
{
    [Fact]
    public void Clearing_the_saves_takes_the_drafts_that_a_kill_left_too_but_leaves_other_files_alone()
    {
        using var installation = new Installation();
        string[] others = ["VIMO_Picture.png", "notes.txt", "VIMO_notes.tmp"];
        string[] saves =
        [
            "VIMO_BagModel_Items.txt", "VIMO_SettingModel_Language.txt", "VIMO_PlayerModel_LastPosition.txt.tmp",
            "VIMO_PlayerModel_Purchase.txt",
        ];
        Directory.CreateDirectory(installation.DataFolder);
        foreach (var file in (string[])[.. saves, .. others])
            File.WriteAllText(Path.Join(installation.DataFolder, file), "1");

        using var tool = installation.StartTool("clear-saves");

        Assert.Equal(0, tool.WaitForExit());
        Assert.Equivalent(others, Directory.GetFiles(installation.DataFolder).Select(Path.GetFileName), strict: true);
    }
}
