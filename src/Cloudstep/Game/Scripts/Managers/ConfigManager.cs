/*
 * Loads the content's records once the manager is created and sorts them by type into tables that
 * the rest of the game reads through static properties. LoadConfigs takes the whole list first,
 * picks the global record from it, then has Fill rebuild each table. World parts are also served
 * by level, or by level and area: such a list is built from the part table on its first request
 * and kept, so the tables must be filled before anyone asks.
 */
namespace Cloudstep;

/// <summary>Every configuration record, in tables by id.</summary>
[Authored]
public sealed class ConfigManager : SceneSingleton<ConfigManager>
{
    /// <summary>The global record: speeds, scores, the home and the first character.</summary>
    public AGlobalConfig? global;
    public readonly ConfigSet<LanguageConfig> languageSet = new();
    public readonly ConfigSet<DropConfig> dropSet = new();
    public readonly ConfigSet<ItemConfig> itemSet = new();
    public readonly ConfigSet<MonsterConfig> monsterSet = new();
    public readonly ConfigSet<CharacterConfig> playerSet = new();
    public readonly ConfigSet<FlyingSwordConfig> flyingSwordSet = new();
    public readonly ConfigSet<SkillConfig> skillSet = new();
    public readonly ConfigSet<WorldConfig> worldSet = new();
    public readonly ConfigSet<WorldPartConfig> worldPartSet = new();

    /// <summary>
    /// An empty result is kept too, so a level without parts is searched for once.
    /// </summary>
    private readonly Dictionary<ELevel, List<WorldPartConfig>> _levelPartsDict = [];
    private readonly Dictionary<(ELevel, EPartArea), List<WorldPartConfig>> _levelPartAreaPartsDict = [];
    private List<Record> _configs = [];

    /// <summary>
    /// Throws rather than returning null, so callers need no check of their own.
    /// </summary>
    public static AGlobalConfig Global =>
        Instance.global ?? throw new FatalException("The game's content has no global record.");
    public static ConfigSet<LanguageConfig> LanguageSet => Instance.languageSet;
    public static ConfigSet<DropConfig> DropSet => Instance.dropSet;
    public static ConfigSet<ItemConfig> ItemSet => Instance.itemSet;
    public static ConfigSet<MonsterConfig> MonsterSet => Instance.monsterSet;
    public static ConfigSet<CharacterConfig> PlayerSet => Instance.playerSet;
    public static ConfigSet<FlyingSwordConfig> FlyingSwordSet => Instance.flyingSwordSet;
    public static ConfigSet<SkillConfig> SkillSet => Instance.skillSet;
    public static ConfigSet<WorldConfig> WorldSet => Instance.worldSet;
    public static ConfigSet<WorldPartConfig> WorldPartSet => Instance.worldPartSet;

    /// <summary>The parts of a level, of every area, in order of name.</summary>
    public static IReadOnlyList<WorldPartConfig> GetWorldPartConfigs(ELevel level) =>
        Instance._levelPartsDict.TryGetValue(level, out var parts)
            ? parts
            : Instance._levelPartsDict[level] = FindParts(level, null);

    /// <summary>The parts of a level and an area, in order of name.</summary>
    public static IReadOnlyList<WorldPartConfig> GetWorldPartConfigs(ELevel level, EPartArea partArea)
    {
        // The area is matched literally here: None finds parts marked None, not parts of any area,
        // so RandomPartConfig calls the other overload for that.
        var cache = Instance._levelPartAreaPartsDict;
        return cache.TryGetValue((level, partArea), out var parts)
            ? parts
            : cache[(level, partArea)] = FindParts(level, partArea);
    }

    /// <summary>Deletes the player's saves. A maintenance action: the game never calls it.</summary>
    public static void ClearSaveData() => SaveUtil.DeleteAll();

    /// <summary>Fills the tables with all the records of the content, in order of their paths.</summary>
    public void LoadConfigs()
    {
        _configs = Stage.Content.LoadRecords();
        // Of several global records the last wins, unlike in a ConfigSet, where the first of an id
        // counts; with none loaded, the one already set stays.
        global = _configs.OfType<AGlobalConfig>().LastOrDefault() ?? global;
        Fill(languageSet);
        Fill(dropSet);
        Fill(itemSet);
        Fill(monsterSet);
        Fill(playerSet);
        Fill(flyingSwordSet);
        Fill(skillSet);
        Fill(worldSet);
        Fill(worldPartSet);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        LoadConfigs();
    }

    /// <summary>
    /// A null area matches every area. Ordinal order keeps the list the same under any system
    /// culture.
    /// </summary>
    private static List<WorldPartConfig> FindParts(ELevel level, EPartArea? partArea) =>
    [
        .. WorldPartSet.configs
            .Where(part => part.level == level && (partArea is null || part.partArea == partArea))
            .OrderBy(part => part.Name, StringComparer.Ordinal),
    ];

    /// <summary>
    /// Reads _configs, so that must be set first. Clearing also empties the table's id index, so a
    /// second load neither doubles rows nor finds old ones.
    /// </summary>
    private void Fill<T>(ConfigSet<T> table) where T : ConfigBase
    {
        table.Clear();
        foreach (var record in _configs.OfType<T>())
            table.Add(record);
    }
}
