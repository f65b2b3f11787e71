namespace Cloudstep;

/// <summary>The run in progress. Never saved.</summary>
public sealed class WorldModel : Model
{
    /// <summary>The world part that the character entered last.</summary>
    public Bindable<int> CurrentPartIndex { get; } = new();

    /// <summary>The part whose entry ends the section.</summary>
    public Bindable<int> NextDifferentIndex { get; } = new();

    public Bindable<float> Score { get; } = new();
    public Bindable<float> Distance { get; } = new();
    public Bindable<int> Kill { get; } = new();
    public Bindable<int> Coin { get; } = new();
    public Bindable<int> Diamond { get; } = new();

    /// <summary>The difficulty counter: how many sections are behind the player.</summary>
    public Bindable<int> Different { get; } = new();

    /// <summary>The fraction of a diamond earned so far. It carries over into the next run.</summary>
    public Bindable<float> ConvertDiamond { get; } = new();

    public Bindable<bool> ScoreNew { get; } = new();
    public Bindable<bool> DistanceNew { get; } = new();
    public EPartArea PartArea { get; set; }
    public BattleLevelConfig? CurrentLevelConfig { get; private set; }

    /// <summary>The run has had its one continue, or was given up.</summary>
    public bool IsRespawn { get; set; }

    protected override void OnInit() => Different.Follow(SelectBand);

    public void Clear()
    {
        Score.Value = 0;
        Distance.Value = 0;
        Kill.Value = 0;
        Coin.Value = 0;
        Diamond.Value = 0;
        Different.Value = 0;
        ScoreNew.Value = false;
        DistanceNew.Value = false;
        IsRespawn = false;
    }

    /// <summary>Past the last threshold the band stays as it is.</summary>
    private void SelectBand(int different)
    {
        var bands = ConfigManager.Global.battleLevelConfigs;
        bands.Sort(static (a, b) => a.differentValue.CompareTo(b.differentValue));
        CurrentLevelConfig = bands.Find(band => band.differentValue > different) ?? CurrentLevelConfig ?? bands.FirstOrDefault();
    }
}
