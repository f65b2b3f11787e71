using System.Numerics;
using System.Text.Json;

namespace Cloudstep;

/// <summary>Where the player is, and what they have chosen, achieved and unlocked.</summary>
public sealed class PlayerModel : BasicModel
{
    private const string MODEL_NAME = "PlayerModel";
    private const string CHARACTER_CONFIG_ID = "CharacterConfigId";
    private const string WEAPON_CONFIG_TYPE = "WeaponConfigType";
    private const string WEAPON_CONFIG_ID = "WeaponConfigId";
    private const string HISTORY_SCORES_KEY = "HistoryScores";
    private const string HISTORY_DISTANCES_KEY = "HistoryDistances";
    public const string UNLOCK_WORLD_SET_KEY = "UnlockWorldSet";
    public const string UNLOCK_CHARACTER_SET_KEY = "UnlockCharacterSet";
    public const string UNLOCK_FLYING_SWORD_SET_KEY = "UnlockFlyingSwordSet";
    private const string IN_HOME_LAST_POSITION_KEY = "LastPosition";

    /// <summary>
    /// A home position whose squared length is below this counts as none. It is the float just under 1e-10, so that a
    /// position 0.00001 from the origin, whose square rounds down to it, is still a position.
    /// </summary>
    private const float NO_POSITION_SQUARED = 9.99999944e-11f;

    public Bindable<ELocation> InWhere { get; } = new();
    public CharacterConfig CharacterConfig { get; set; } = null!;
    public WeaponConfig? WeaponConfig { get; set; }

    // An area that a saved map lacks has a best of 0.
    public OrderedDictionary<EPartArea, float> HistoryScores { get; private set; } = [];
    public OrderedDictionary<EPartArea, float> HistoryDistances { get; private set; } = [];

    public IdSet UnlockWorldSet { get; private set; } = [];
    public IdSet UnlockCharacterSet { get; private set; } = [];
    public IdSet UnlockFlyingSwordSet { get; private set; } = [];

    /// <summary>As the save file has it, with a z. Zero means none.</summary>
    public Vector3 InHomeLastPosition { get; set; }

    /// <summary><see cref="InHomeLastPosition"/> as a place in the world.</summary>
    public Vec2? HomePlace
    {
        get => InHomeLastPosition.LengthSquared() >= NO_POSITION_SQUARED
            ? new Vec2(InHomeLastPosition.X, InHomeLastPosition.Y)
            : null;
        set => InHomeLastPosition = value is { } place ? new Vector3((float)place.X, (float)place.Y, 0) : Vector3.Zero;
    }

    protected override void OnInit()
    {
        base.OnInit();
        InWhere.Value = ELocation.None;
    }

    public override void Load()
    {
        var defaultCharacter = ConfigManager.Global.defaultCharacter;
        var savedId = SaveUtil.GetInt(KeyOf(CHARACTER_CONFIG_ID), defaultCharacter.id);
        CharacterConfig = ConfigManager.PlayerSet.Get(savedId) ?? defaultCharacter;

        var weaponType = (EWeaponType)SaveUtil.GetInt(KeyOf(WEAPON_CONFIG_TYPE), 0);
        var weaponId = SaveUtil.GetInt(KeyOf(WEAPON_CONFIG_ID), 0);
        WeaponConfig = weaponType == EWeaponType.FlyingSword ? ConfigManager.FlyingSwordSet.Get(weaponId) : null;

        HistoryScores = LoadBests(HISTORY_SCORES_KEY);
        HistoryDistances = LoadBests(HISTORY_DISTANCES_KEY);
        UnlockWorldSet = LoadUnlocks(UNLOCK_WORLD_SET_KEY);
        UnlockCharacterSet = LoadUnlocks(UNLOCK_CHARACTER_SET_KEY);
        UnlockFlyingSwordSet = LoadUnlocks(UNLOCK_FLYING_SWORD_SET_KEY);
        if (PurchaseRecord.Unfinished is { } purchase)
            UnlockSetOf(purchase.Set)!.Add(purchase.Id);
        InHomeLastPosition = SaveJson.Get(KeyOf(IN_HOME_LAST_POSITION_KEY), ReadPosition, Vector3.Zero);
    }

    public override void Save()
    {
        SaveUtil.SetInt(KeyOf(CHARACTER_CONFIG_ID), CharacterConfig.id);
        SaveWeaponConfig();
        SaveBests(HISTORY_SCORES_KEY, HistoryScores);
        SaveBests(HISTORY_DISTANCES_KEY, HistoryDistances);
        SaveUnlocks(UNLOCK_WORLD_SET_KEY, UnlockWorldSet);
        SaveUnlocks(UNLOCK_CHARACTER_SET_KEY, UnlockCharacterSet);
        SaveUnlocks(UNLOCK_FLYING_SWORD_SET_KEY, UnlockFlyingSwordSet);
        SaveInHomeLastPosition();
    }

    /// <summary>The unlock set saved under a key's name, such as <see cref="UNLOCK_WORLD_SET_KEY"/>; null for any other.</summary>
    public IdSet? UnlockSetOf(string name) => name switch
    {
        UNLOCK_WORLD_SET_KEY => UnlockWorldSet,
        UNLOCK_CHARACTER_SET_KEY => UnlockCharacterSet,
        UNLOCK_FLYING_SWORD_SET_KEY => UnlockFlyingSwordSet,
        _ => null,
    };

    /// <summary>An unlock set as its file holds it, by the name of its key.</summary>
    public static IdSet LoadUnlocks(string name) =>
        SaveJson.Get<IdSet>(KeyOf(name), json => [.. json.EnumerateArray().Select(id => id.GetInt32())], fallback: []);

    public static void SaveUnlocks(string name, IdSet ids) => SaveJson.SetArray(KeyOf(name), ids);

    public void SaveWeaponConfig()
    {
        if (WeaponConfig is null)
            return;

        SaveUtil.SetInt(KeyOf(WEAPON_CONFIG_TYPE), (int)WeaponConfig.type);
        SaveUtil.SetInt(KeyOf(WEAPON_CONFIG_ID), WeaponConfig.id);
    }

    /// <summary>Unflushed: it is written in every frame of walking at home, and a power cut may take a step or two.</summary>
    public void SaveInHomeLastPosition() => SaveJson.SetObject(
        KeyOf(IN_HOME_LAST_POSITION_KEY),
        [
            ("x", SaveJson.Float(InHomeLastPosition.X)),
            ("y", SaveJson.Float(InHomeLastPosition.Y)),
            ("z", SaveJson.Float(InHomeLastPosition.Z)),
        ],
        flush: false);

    /// <summary>Raises the bests of the run's area where the run beat them, and saves.</summary>
    public void UpdateHistory()
    {
        var run = this.WorldModel();
        Raise(HistoryScores, run.Score.Value, run.ScoreNew);
        Raise(HistoryDistances, run.Distance.Value, run.DistanceNew);
        Save();

        void Raise(OrderedDictionary<EPartArea, float> bests, float achieved, Bindable<bool> isNew)
        {
            bests.TryAdd(run.PartArea, 0);
            if (achieved > bests[run.PartArea])
            {
                bests[run.PartArea] = achieved;
                isNew.Value = true;
            }
        }
    }

    private static string KeyOf(string name) => $"{MODEL_NAME}_{name}";

    private static OrderedDictionary<EPartArea, float> LoadBests(string name) => new(SaveJson.Get(
        KeyOf(name),
        json => json.EnumerateObject().Select(ReadBest).DistinctBy(best => best.Key).ToList(),
        fallback: [.. Enum.GetValues<EPartArea>().Select(area => KeyValuePair.Create(area, 0f))]));

    private static KeyValuePair<EPartArea, float> ReadBest(JsonProperty best) => Enum.IsDefined(typeof(EPartArea), best.Name)
        ? new(Enum.Parse<EPartArea>(best.Name), best.Value.GetFinite())
        : throw new FormatException($"There is no area '{best.Name}'.");

    private static void SaveBests(string name, OrderedDictionary<EPartArea, float> bests) =>
        SaveJson.SetObject(KeyOf(name), bests.Select(best => (best.Key.ToString(), SaveJson.Float(best.Value))));

    private static Vector3 ReadPosition(JsonElement json) =>
        new(json.GetProperty("x").GetFinite(), json.GetProperty("y").GetFinite(), json.GetProperty("z").GetFinite());
}
