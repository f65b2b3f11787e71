namespace Cloudstep;

/// <summary>What a dead monster hands to the player.</summary>
public sealed class DropConfig : ConfigBase
{
    public EDropType type;
    public Sprite? icon;
    public AudioClip? clip;
    public int minCount;
    public int maxCount;

    /// <summary>The amount. The two ends are half as likely as each amount between them.</summary>
    public int GetRandom() => Numbers.Round((float)RandomSet.GetRandom(((double)minCount, maxCount)));
}
