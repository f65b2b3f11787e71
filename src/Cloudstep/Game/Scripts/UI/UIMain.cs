namespace Cloudstep;

/// <summary>The screen at home and in every run. Which controls show where is up to its authored effects.</summary>
[RunOrder(ConstOrder.MainWindow)]
public sealed partial class UIMain : UIWindow<UIMainData>, IGameUser
{
    private const string COUNT_FORMAT = "x{0}";

    public AudioClip? homeBGM;
    public AudioClip? worldBGM;

    /// <summary>Played when the window opens.</summary>
    public FeedbackPlayer? MobileFeedbacks;

    public FeedbackPlayer? homeFeedbacks;
    public FeedbackPlayer? worldFeedbacks;
    public FeedbackPlayer? enterNpcFeedbacks;
    public FeedbackPlayer? exitNpcFeedbacks;

    // Running, waiting at a camp fire, and at the end of the guide.
    public FeedbackPlayer? worldRunningFeedbacks;
    public FeedbackPlayer? worldWaitingFeedbacks;
    public FeedbackPlayer? returnHomeFeedbacks;

    public required Label txtFPS;
    public required Label txtHomeDiamondValue;
    public required Label txtWorldDiamondValue;
    public required Label txtCoinValue;
    public required Label txtHealthValue;
    public required Label txtExtHealthValue;
    public required Label txtHistoryScoreValue;
    public required Label txtHistoryDistanceValue;
    public required Label txtScoreValue;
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

        // A restart leaves the location as it is, and the controls may still show the old character's camp fire.
        if (InWorld)
            worldFeedbacks?.Play();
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
