namespace Cloudstep.Tools;

/// <summary>The one command that touches the player's own folder.</summary>
internal sealed class ClearSavesCommand : System.CommandLine.Command
{
    public ClearSavesCommand()
        : base("clear-saves", "Deletes the player's saves: diamonds, unlocks, bests and settings.") => SetAction(_ => Run());

    private static void Run()
    {
        var content = GameContent.Open(new ContentFolder(GameContent.FindFolder()));
        using var stage = new Stage(content, GameContent.DataFolder, seed: 0, Console.Error.WriteLine);
        try
        {
            ConfigManager.ClearSaveData();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new FatalException($"The saves cannot be deleted: {exception.Message}", exception);
        }

        Console.WriteLine($"No saves are left in {stage.DataFolder}.");
    }
}
