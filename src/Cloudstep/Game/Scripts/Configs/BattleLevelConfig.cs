namespace Cloudstep;

/// <summary>A difficulty band: how likely each level of world part is.</summary>
[Authored]
public sealed class BattleLevelConfig
{
    /// <summary>The band holds while fewer sections than this are behind the player, unless a lower band does.</summary>
    public int differentValue = 1;

    /// <summary>The weight of drawing an easy part.</summary>
    public float initial = 1;

    /// <summary>The weight of drawing a part of middle difficulty.</summary>
    public float medium = 0.3f;

    /// <summary>The weight of drawing a hard part.</summary>
    public float high = 0.05f;

    private List<SampleWeight<ELevel>>? _weights;

    public ELevel RandomLevel() => RandomSet.GetRandom(_weights ??=
    [
        new() { value = ELevel.Initial, weight = initial },
        new() { value = ELevel.Medium, weight = medium },
        new() { value = ELevel.High, weight = high },
    ]);

    /// <summary>Null when the area has no part of the level drawn.</summary>
    public WorldPartConfig? RandomPartConfig(EPartArea partArea)
    {
        var level = RandomLevel();
        return RandomSet.GetRandom(partArea == EPartArea.None
            ? ConfigManager.GetWorldPartConfigs(level)
            : ConfigManager.GetWorldPartConfigs(level, partArea));
    }
}
