/*
 * Runs the clear-saves command on a data folder filled by hand, then compares what is left.
 * Success means exit code 0 and no save remaining; a save that cannot be removed must give exit
 * code 1 and a single error that names it.
 */
using System.Diagnostics;

namespace Cloudstep.Window.Tests;

public class ClearSavesTests
{
    [Fact]
    public void Clearing_the_saves_takes_the_drafts_that_a_kill_left_and_the_files_moved_aside_too_but_leaves_other_files_alone()
    {
        using var installation = new Installation();
        // These share only part of a save's name: VIMO_notes.tmp has the prefix but not the .txt
        // before .tmp.
        string[] others = ["VIMO_Picture.png", "notes.txt", "VIMO_notes.tmp", "VIMO_notes.old"];
        string[] saves =
        [
            "VIMO_BagModel_Items.txt", "VIMO_SettingModel_Language.txt", "VIMO_PlayerModel_LastPosition.txt.tmp",
            "VIMO_PlayerModel_Purchase.txt", "VIMO_PlayerModel_HistoryScores.txt.old",
        ];
        // An installation creates only its home, not this folder.
        Directory.CreateDirectory(installation.DataFolder);
        foreach (var file in (string[])[.. saves, .. others])
            File.WriteAllText(Path.Join(installation.DataFolder, file), "1");

        using var tool = installation.StartTool("clear-saves");

        Assert.Equal(0, tool.WaitForExit());
        // Strict also rejects surplus files, so a surviving save fails as surely as a lost note.
        Assert.Equivalent(others, Directory.GetFiles(installation.DataFolder).Select(Path.GetFileName), strict: true);
    }

    /// <summary>The platform reads such a name as another, which no file has, so the file stays however often it is deleted.</summary>
    [Fact]
    public void A_save_whose_name_is_not_utf_8_is_named_as_left_and_clearing_fails()
    {
        using var installation = new Installation();
        installation.Save("BagModel_Items", "{}");
        // Octal 377 is the byte 255, which UTF-8 never contains, so the shell's printf has to make
        // the name.
        ChildProcess.Run(new ProcessStartInfo("sh", ["-c", "printf 1 > \"$(printf 'VIMO_\\377.txt')\""])
        {
            WorkingDirectory = installation.DataFolder,
        });

        try
        {
            using var tool = installation.StartTool("clear-saves");

            Assert.Equal(1, tool.WaitForExit());
            Assert.Empty(tool.Output);
            Assert.Contains("VIMO_\uFFFD.txt is left in", Assert.Single(tool.Errors), StringComparison.Ordinal);
            // The ordinary save is gone: one failure does not stop the rest.
            Assert.Equal(["VIMO_\uFFFD.txt"], Directory.GetFiles(installation.DataFolder).Select(Path.GetFileName));
        }
        finally
        {
            // Nor can the installation delete it.
            ChildProcess.Run(new ProcessStartInfo("rm", ["-r", installation.DataFolder]));
        }
    }
}
