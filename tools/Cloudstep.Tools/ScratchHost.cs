namespace Cloudstep.Tools;

/// <summary>A stage whose saves go to a folder that is thrown away, never to the player's.</summary>
internal sealed class ScratchHost(ContentFolder folder, int seed = 1)
    : HeadlessHost(GameContent.Open(folder), Directory.CreateTempSubdirectory("cloudstep-").FullName, seed)
{
    public override void Dispose()
    {
        try
        {
            base.Dispose();
        }
        finally
        {
            Directory.Delete(Stage.DataFolder, recursive: true);
        }
    }
}
