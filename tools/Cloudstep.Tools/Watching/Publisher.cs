using System.Diagnostics;

namespace Cloudstep.Tools.Watching;

public static class Publisher
{
    /// <summary>Two publications at once would write the same intermediate files, and one of them would fail.</summary>
    private static readonly Lock Publishing = new();

    /// <summary>Publishes the game of this checkout as it is shipped. The executable in the folder is named Cloudstep.</summary>
    public static void Publish(string folder)
    {
        lock (Publishing)
        {
            ChildProcess.Run(new ProcessStartInfo("dotnet",
            [
                "publish", Path.Join(GameContent.FindFolder(), "..", "src", "Cloudstep.Desktop"), "--output", folder,

                // A build server that stayed behind would keep the output open.
                "--disable-build-servers",
            ]));
        }
    }
}
