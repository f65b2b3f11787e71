namespace Cloudstep;

// The buttons send option events; the keys and the tutorial's finger press the buttons.
public sealed partial class UIMain
{
    /// <summary>Opens the help window.</summary>
    public required UIButton btnHelp;

    /// <summary>Opens the settings.</summary>
    public required UIButton btnSetting;

    /// <summary>Confirms at home: enters a world, buys or equips.</summary>
    public required UIButton btnHomeOk;

    /// <summary>Confirms in a world: leaves a camp fire.</summary>
    public required UIButton btnWorldOk;

    /// <summary>Walks left at home.</summary>
    public required UIButton btnMoveLeft;

    /// <summary>Walks right at home.</summary>
    public required UIButton btnMoveRight;

    /// <summary>Jumps.</summary>
    public required UIButton btnJump;

    /// <summary>Drops.</summary>
    public required UIButton btnDown;

    /// <summary>Dashes.</summary>
    public required UIButton btnDash;

    /// <summary>Flies while it is held.</summary>
    public required UIButton btnAir;

    /// <summary>Parries.</summary>
    public required UIButton btnBounce;

    /// <summary>Slows time while it is held: the left one of two.</summary>
    public required UIButton btnTimeSlowLeft;

    /// <summary>Slows time while it is held: the right one of two.</summary>
    public required UIButton btnTimeSlowRight;

    /// <summary>Played when time slow starts.</summary>
    public FeedbackPlayer? timeSlowEnableFeedbacks;

    /// <summary>Played when time slow ends.</summary>
    public FeedbackPlayer? timeSlowDisableFeedbacks;

    /// <summary>Played when a flight is refused.</summary>
    public FeedbackPlayer? btnAirFailFeedbacks;

    /// <summary>Played when a dash is refused.</summary>
    public FeedbackPlayer? btnDashFailFeedbacks;

    /// <summary>The character, unless it is resting at a camp fire or at the guide's end.</summary>
    private CharacterView? ActivePlayer =>
        this.Player() is { InFlagType: not (EFlagType.FireCamp or EFlagType.GuideFinish) } player ? player : null;

    public bool CanDash() => ActivePlayer is { Movement.IsCoyoteTime: true };

    public bool CanAir() => ActivePlayer is { CanAir: true };

    public override void SetFinger(string targetName)
    {
        base.SetFinger(targetName);
        var (button, key) = targetName switch
        {
            "BtnDown" => (btnDown, Key.S),
            "BtnDash" => (btnDash, Key.J),
            "BtnJump" => (btnJump, Key.W),
            "BtnWorldOk" => (btnWorldOk, Key.Space),
            _ => default,
        };

        if (button is null)
            return;

        this.DisplayFinger(button, key, () =>
        {
            button.SimulationTouchClick();
            if (this.Player() is { InFlagType: EFlagType.GuideWait } player)
                player.InFlagType = EFlagType.Running;
        });
    }

    private void BindButtons()
    {
        btnHelp.OnDown = () => UIManager.Instance.Open<UIHelp>();
        btnSetting.OnDown = OpenSettings;
        btnHomeOk.OnDown = btnWorldOk.OnDown = () => this.Send<OptionOkEvent>();
        btnDown.OnDown = () => this.Send<OptionDownEvent>();
        btnJump.OnDown = () => this.Send<OptionJumpEvent>();
        btnBounce.OnDown = () => this.Send<OptionBounceEvent>();
        btnDash.OnDown = () => SendOrRefuse(CanDash(), new OptionDashEvent(), btnDashFailFeedbacks);
        btnAir.OnDown = () => SendOrRefuse(CanAir(), new OptionAirEvent(IsTouching: true), btnAirFailFeedbacks);
        btnAir.OnUp = () => this.Send(new OptionAirEvent(IsTouching: false));
        btnTimeSlowLeft.OnDown = btnTimeSlowRight.OnDown = ToggleTimeSlow;
        btnMoveLeft.OnDown = () => this.Send(new OptionMoveLeftEvent(IsTouching: true));
        btnMoveLeft.OnUp = () => this.Send(new OptionMoveLeftEvent(IsTouching: false));
        btnMoveRight.OnDown = () => this.Send(new OptionMoveRightEvent(IsTouching: true));
        btnMoveRight.OnUp = () => this.Send(new OptionMoveRightEvent(IsTouching: false));
    }

    private void OpenSettings()
    {
        if (this.InWhere() == ELocation.Home)
            UIManager.Instance.Open<UISetting>();
        else if (this.InWhere() == ELocation.Guide)
            UIManager.Instance.Open<UISetting>(new UISettingData { isShowHome = true });
        else if (InWorld)
            UIManager.Instance.Open<UISetting>(new UISettingData { isShowRestart = true, isShowResult = true });
    }

    private void SendOrRefuse<T>(bool allowed, T option, FeedbackPlayer? refusal) where T : struct
    {
        if (allowed)
            this.Send(option);
        else
            refusal?.Play();
    }

    private void ToggleTimeSlow()
    {
        var feedbacks = this.Player() is { IsTimeSlow: true } ? timeSlowDisableFeedbacks : timeSlowEnableFeedbacks;
        feedbacks?.Play();
        this.Send<OptionTimeSlowEvent>();
    }

    private void ProcessPCInput()
    {
        var fingerKey = UIManager.Instance.Get<UIGuide>()?.PCFingerKey ?? Key.None;
        if (this.InWhere() == ELocation.Guide && !Stage.Input.WentDown(fingerKey))
            return;

        Click(Key.Space, this.InWhere() == ELocation.Home ? btnHomeOk : btnWorldOk);
        Hold(Key.A, btnMoveLeft);
        Hold(Key.D, btnMoveRight);
        Click(Key.W, btnJump);
        Click(Key.S, btnDown);
        Click(Key.J, btnDash);
        Hold(Key.K, btnAir);

        // The button toggles, so a click at each end slows time for as long as the key is held.
        if (Stage.Input.WentDown(Key.I) || Stage.Input.WentUp(Key.I))
            btnTimeSlowLeft.SimulationTouchClick();
    }

    private void Click(Key key, UIButton button)
    {
        if (Stage.Input.WentDown(key))
            button.SimulationTouchClick();
    }

    private void Hold(Key key, UIButton button)
    {
        if (Stage.Input.WentDown(key))
            button.SimulationDown();
        if (Stage.Input.WentUp(key))
            button.SimulationUp();
    }
}
