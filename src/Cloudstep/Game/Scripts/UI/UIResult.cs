namespace Cloudstep;

/// <summary>What the run came to, with the way home and, once in a run, the way back in.</summary>
[Authored]
public sealed class UIResult : UIWindow<UIResultData>, IGameUser
{
    /// <summary>The run's score.</summary>
    public required Label txtScoreValue;

    /// <summary>The mark of a new best score.</summary>
    public required Label txtScoreNew;

    /// <summary>The run's distance.</summary>
    public required Label txtDistanceValue;

    /// <summary>The mark of a new longest distance.</summary>
    public required Label txtDistanceNew;

    /// <summary>The monsters defeated in the run.</summary>
    public required Label txtKillValue;

    /// <summary>The coins of the run.</summary>
    public required Label txtCoinValue;

    /// <summary>The diamonds that the run earned.</summary>
    public required Label txtDiamondValue;

    /// <summary>Goes home.</summary>
    public required UIButton btnHome;

    /// <summary>Continues the run.</summary>
    public required UIButton btnAdv;

    /// <summary>Played as the window opens.</summary>
    public FeedbackPlayer? onShowFeedbacks;

    protected override void OnOpen()
    {
        base.OnOpen();
        var run = this.WorldModel();
        txtScoreNew.Object.Active = run.ScoreNew.Value;
        txtDistanceNew.Object.Active = run.DistanceNew.Value;
        btnAdv.Object.Active = !run.IsRespawn;

        run.Score.Follow(score => txtScoreValue.ShowRoundedDown(ConstText.ResultScore, score)).Until(this);
        run.Distance.Follow(distance => txtDistanceValue.ShowRoundedDown(ConstText.ResultDistance, distance)).Until(this);
        run.Kill.Follow(count => txtKillValue.Show("{0}", count)).Until(this);
        run.Coin.Follow(count => txtCoinValue.Show("{0}", count)).Until(this);
        run.Diamond.Follow(count => txtDiamondValue.Show("{0}", count)).Until(this);

        btnHome.OnDown = CloseThen(this.WorldSystem().ReturnHome);
        btnAdv.OnDown = CloseThen(this.WorldSystem().BattleRespawnCharacter);
    }

    protected override void OnShow()
    {
        base.OnShow();
        AudioManager.Instance.PauseBackgroundMusic(isGradual: true);
        onShowFeedbacks?.InitializeAndPlay();
    }

    protected override void OnHide()
    {
        base.OnHide();
        AudioManager.Instance.UnPauseBackgroundMusic(isGradual: true);
    }
}
