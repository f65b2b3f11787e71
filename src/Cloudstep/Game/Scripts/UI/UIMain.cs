namespace Cloudstep;

/// <summary>The screen at home and in every run. Which controls show where is up to its authored effects.</summary>
[RunOrder(ConstOrder.MainWindow)]
public sealed partial class UIMain : UIWindow<UIMainData>, IGameUser
{
    private const string COUNT_FORMAT = "x{0}";

    /// <summary>The music at home.</summary>
    public AudioClip? homeBGM;

    /// <summary>The music in the worlds.</summary>
    public AudioClip? worldBGM;

    /// <summary>Played when the window opens.</summary>
    public FeedbackPlayer? MobileFeedbacks;

    /// <summary>Played when the character comes home.</summary>
    public FeedbackPlayer? homeFeedbacks;

    /// <summary>Played when the character enters a world.</summary>
    public FeedbackPlayer? worldFeedbacks;

    /// <summary>Played when the character comes within reach of an offer.</summary>
    public FeedbackPlayer? enterNpcFeedbacks;

    /// <summary>Played when she leaves its reach.</summary>
    public FeedbackPlayer? exitNpcFeedbacks;

    /// <summary>Played when she runs on from a flag.</summary>
    public FeedbackPlayer? worldRunningFeedbacks;

    /// <summary>Played when she rests at a camp fire.</summary>
    public FeedbackPlayer? worldWaitingFeedbacks;

    /// <summary>Played when the guide ends and she may go home.</summary>
    public FeedbackPlayer? returnHomeFeedbacks;

    /// <summary>The frames drawn in the last second.</summary>
    public required Label txtFPS;

    /// <summary>The diamonds, at home.</summary>
    public required Label txtHomeDiamondValue;

    /// <summary>The diamonds, in a world.</summary>
    public required Label txtWorldDiamondValue;

    /// <summary>The coins of this run.</summary>
    public required Label txtCoinValue;

    /// <summary>The character's health.</summary>
    public required Label txtHealthValue;

    /// <summary>The character's extra health.</summary>
    public required Label txtExtHealthValue;

    /// <summary>The best score in this kind of world.</summary>
    public required Label txtHistoryScoreValue;

    /// <summary>The longest distance in this kind of world.</summary>
    public required Label txtHistoryDistanceValue;

    /// <summary>The score of this run.</summary>
    public required Label txtScoreValue;

    /// <summary>The distance of this run.</summary>
    public required Label txtDistanceValue;

    private int _totalFPS;
    private float _fpsTime;

    private bool InWorld => this.InWhere() is ELocation.Battle or ELocation.Guide or ELocation.Test;

    public void UpdateHealths(int health, int extHealth)
    {
        txtHealthValue.Show(COUNT_FORMAT, health);
        txtExtHealthValue.Show(COUNT_FORMAT, extHealth);
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        MobileFeedbacks?.InitializeAndPlay();
        ShowItem(ConstBag.Diamond, this.BagModel().GetCount(ConstBag.Diamond));

        var run = this.WorldModel();
        LanguageManager.Follow(this, ShowBests);
        this.PlayerModel().InWhere.Follow(ShowLocation).Until(this);
        this.BagModel().OnChangeItem = ShowItem;
        run.Coin.Follow(coins => txtCoinValue.Show(COUNT_FORMAT, coins)).Until(this);
        run.Score.Follow(ShowScore).Until(this);
        run.Distance.Follow(ShowDistance).Until(this);

        this.Listen<PlayerChangeFlagEvent>(e => ShowFlag(e.FlagType)).Until(this);
        this.Listen<PlayerEnterNpcEvent>(_ => enterNpcFeedbacks?.Play()).Until(this);
        this.Listen<PlayerExitNpcEvent>(_ => exitNpcFeedbacks?.Play()).Until(this);
        this.Listen<PlayerInitEvent>(ShowNewCharacter).Until(this);
        this.Listen<PlayerHealthChangeEvent>(e => UpdateHealths(Numbers.Floor(e.NewHealth), Numbers.Floor(e.NewExtHealth)))
            .Until(this);

        BindButtons();
    }

    protected override void OnInput() => ProcessPCInput();

    protected override void OnFrame()
    {
        CountFrame();
        if (this.Player() is { } player)
            ShowGauges(player);
    }

    protected override void OnDestroy()
    {
        // By now it may be the next main window's.
        if (this.BagModel().OnChangeItem == ShowItem)
            this.BagModel().OnChangeItem = null;
    }

    private void ShowLocation(ELocation location)
    {
        if (location == ELocation.Home)
        {
            AudioManager.Instance.PlayBackgroundMusic(homeBGM);
            homeFeedbacks?.InitializeAndPlay();
        }
        else if (InWorld)
        {
            AudioManager.Instance.PlayBackgroundMusic(worldBGM);
            worldFeedbacks?.InitializeAndPlay();
            ShowBests();
            ShowScore(this.WorldModel().Score.Value);
            ShowDistance(this.WorldModel().Distance.Value);
        }
    }

    private void ShowFlag(EFlagType flag)
    {
        if (!InWorld)
            return;

        var feedbacks = flag switch
        {
            EFlagType.Running => worldRunningFeedbacks,
            EFlagType.FireCamp => worldWaitingFeedbacks,
            EFlagType.GuideFinish => returnHomeFeedbacks,
            _ => null,
        };
        feedbacks?.InitializeAndPlay();
    }

    private void ShowNewCharacter(PlayerInitEvent e)
    {
        UpdateHealths(Numbers.Round(e.InitHealth), Numbers.Round(e.InitExtHealth));

        // After a restart the controls may still show the old character's camp fire.
        ShowFlag(EFlagType.Running);
    }

    private void ShowItem(int itemId, int count)
    {
        if (itemId != ConstBag.Diamond)
            return;

        txtHomeDiamondValue.Show(COUNT_FORMAT, count);
        txtWorldDiamondValue.Show(COUNT_FORMAT, count);
    }

    private void ShowBests()
    {
        var player = this.PlayerModel();
        var area = this.WorldModel().PartArea;
        txtHistoryScoreValue.ShowRoundedDown(ConstText.BestScore, player.HistoryScores.GetValueOrDefault(area));
        txtHistoryDistanceValue.ShowRoundedDown(ConstText.BestDistance, player.HistoryDistances.GetValueOrDefault(area));
    }

    private void ShowScore(float score) => txtScoreValue.ShowRoundedDown(ConstText.RunScore, score);

    private void ShowDistance(float distance) => txtDistanceValue.ShowRoundedDown(ConstText.RunDistance, distance);

    private void CountFrame()
    {
        _totalFPS++;
        _fpsTime += TimerManager.UnscaledDeltaTime;
        if (_fpsTime < 1)
            return;

        txtFPS.Show("FPS:{0}", _totalFPS);
        _totalFPS = 0;
        _fpsTime %= 1;
    }
}
