namespace Cloudstep.Engine.Hosting;

/// <summary>
/// The process's error output, where a host tells what goes wrong. A full disk or a closed pipe can refuse it, and a line
/// that cannot be written is then lost rather than ending the game that it was about.
/// </summary>
public static class ErrorOutput
{
    public static void WriteLine(string line)
    {
        try
        {
            Console.Error.WriteLine(line);
        }
        catch (IOException)
        {
        }
    }
}
