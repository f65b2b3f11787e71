namespace Cloudstep.Tools;

/// <summary>The one command that touches the player's own folder.</summary>
internal sealed class ClearSavesCommand : System.CommandLine.Command
{
    public ClearSavesCommand()
        : base("clear-saves", "Deletes the player's saves: diamonds, unlocks, bests and settings.") => SetAction(_ => Run());

    private static void Run()
    {
        var content = GameContent.Open(new ContentFolder(GameContent.FindFolder()));
        using var stage = new Stage(content, GameContent.DataFolder, seed: 0, ErrorOutput.WriteLine);
        try
        {
            ConfigManager.ClearSaveData();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new FatalException($"The saves cannot be deleted: {exception.Message}", exception);
        }

        // A name that is not UTF-8 is read as another, which no file has, and that file stays.
        var left = SaveUtil.GetFiles();
        if (left.Length > 0)
        {
            var names = string.Join(", ", left.Select(Path.GetFileName));
            throw new FatalException(
                $"The saves cannot all be deleted: {names} {(left.Length == 1 ? "is" : "are")} left in {stage.DataFolder}.");
        }

        Console.WriteLine($"No saves are left in {stage.DataFolder}.");
    }
}
