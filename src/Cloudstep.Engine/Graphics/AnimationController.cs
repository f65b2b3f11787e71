namespace Cloudstep.Engine.Graphics;

/// <summary>
/// The clips of one figure. Of the looping clips that are held the first shows; with none held, the last clip does.
/// </summary>
public sealed class AnimationController : Asset
{
    public List<AnimationClip> Clips { get; } = [];

    /// <summary>The place of a clip in <see cref="Clips"/>, or -1.</summary>
    internal int IndexOf(string name)
    {
        for (var i = 0; i < Clips.Count; i++)
        {
            if (Clips[i].Name == name)
                return i;
        }

        return -1;
    }
}
