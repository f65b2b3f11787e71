using Cloudstep.Tools.Playing;

namespace Cloudstep.Tools.Shots;

/// <summary>A moment of a run, played on the parts' routes.</summary>
internal sealed class RunSubject : ISubject
{
    /// <summary>Past the empty first part, and well into the second.</summary>
    private const double PlayedSeconds = 9;

    public string Description => "a run, by the name of its world's record, such as Ridge";

    /// <summary>Starts the game and plays the world a while, the guide up to its first finger. Null for no world.</summary>
    public static CharacterView? Play(HeadlessHost host, string name)
    {
        if (host.Stage.Content.Load<WorldConfig>($"worlds/{name}") is not { } world)
            return null;

        var player = new Autoplayer(host, Studio.Seed);
        player.Enter(world);
        for (var frames = PlayedSeconds * host.FrameRate; frames > 0; frames--)
            player.Frame();
        return player.Character;
    }

    public bool TryPose(HeadlessHost host, string name) => Play(host, name) is not null;
}
