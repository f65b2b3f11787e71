namespace Cloudstep.Engine.Graphics;

public sealed class AnimationClip
{
    public string Name { get; internal set; } = "";

    /// <summary>In content, the name that the frames share: "imp/move" for "imp/move_0", "imp/move_1" and so on.</summary>
    [Authored] public required SpriteSequence Frames { get; set; }

    [Authored] public double Fps { get; set; } = 12;
    [Authored] public bool Loop { get; set; }

    /// <summary>Played once, the clip stays on its last frame instead of giving way.</summary>
    [Authored] public bool Stay { get; set; }
}
