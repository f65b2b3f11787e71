namespace Cloudstep.Engine;

/// <summary>Where error lines go.</summary>
public sealed class Log(Action<string> write)
{
    public void Error(string line) => write(line);

    /// <summary>Logs an exception from game code so that the frame can go on. False for one that must end the game.</summary>
    internal bool Absorb(Exception exception, SceneObject? source)
    {
        if (exception is FatalException)
            return false;

        Error($"{source?.Path ?? "(no object)"}: {exception}");
        return true;
    }
}
