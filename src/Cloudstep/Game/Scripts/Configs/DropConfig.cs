namespace Cloudstep;

/// <summary>What a dead monster hands to the player.</summary>
public sealed class DropConfig : ConfigBase
{
    /// <summary>What it gives: coins, health or extra health.</summary>
    public EDropType type;

    /// <summary>The picture of the pop-up that shows it.</summary>
    public Sprite? icon;

    /// <summary>The sound when it is handed over.</summary>
    public AudioClip? clip;

    /// <summary>The least that it gives.</summary>
    public int minCount;

    /// <summary>The most that it gives.</summary>
    public int maxCount;

    /// <summary>The amount. The two ends are half as likely as each amount between them.</summary>
    public int GetRandom() => Numbers.Round((float)RandomSet.GetRandom(((double)minCount, maxCount)));
}
