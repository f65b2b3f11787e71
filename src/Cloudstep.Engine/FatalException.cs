namespace Cloudstep.Engine;

/// <summary>Ends the game. The host shows the message, a plain sentence for the player, and exits with code 1.</summary>
public sealed class FatalException(string message, Exception? cause = null) : Exception(message, cause);
