namespace Cloudstep;

/// <summary>The tutorial: blocks the controls, except for the one that its finger points at.</summary>
[RunOrder(ConstOrder.GuideWindow)]
[Authored]
public sealed class UIGuide : UIWindow<UIGuideData>, IGameUser
{
    /// <summary>Takes the presses while no finger is up.</summary>
    public required SceneObject UnclickView;

    /// <summary>The finger and its ring.</summary>
    public required SceneObject FingerGroup;

    /// <summary>The button under the finger, which takes the press.</summary>
    public required UIButton BtnFinger;

    /// <summary>The hint that names the finger's key.</summary>
    public required UIRect PCFingerGroup;

    /// <summary>The words that name the finger's key.</summary>
    public required Label TxtPCFingerTips;

    private UIButton? _target;
    private Action? _onClickFinger;

    /// <summary>The one key that counts in the guide world.</summary>
    public Key PCFingerKey { get; set; }

    public void ShowFinger(UIButton target, Key fingerKey, Action onClickFinger)
    {
        _target = target;
        PCFingerKey = fingerKey;
        _onClickFinger = onClickFinger;
        NameKey();
        SetFingerUp(true);
        FingerGroup.Position = target.Position;
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        BtnFinger.OnDown = ClickFinger;
        LanguageManager.Follow(this, NameKey);

        // A wait that ends some other way leaves no finger behind.
        this.Listen<PlayerChangeFlagEvent>(e =>
        {
            if (e.FlagType == EFlagType.Running)
                SetFingerUp(false);
        }).Until(this);
    }

    protected override void OnInput()
    {
        if (PCFingerGroup.Object.Active && Stage.Input.WentDown(PCFingerKey))
        {
            PCFingerKey = Key.None;
            ClickFinger();
        }
    }

    // The button may still be sliding into place.
    protected override void OnFrame()
    {
        if (PCFingerGroup.Object.Active && _target.Exists())
            FingerGroup.Position = _target.Position;
    }

    private void ClickFinger()
    {
        SetFingerUp(false);
        _onClickFinger?.Invoke();
    }

    private void NameKey() =>
        TxtPCFingerTips.Text = PCFingerKey == Key.Space ? LanguageManager.Get(ConstText.SpaceKey) : PCFingerKey.ToString();

    private void SetFingerUp(bool up)
    {
        UnclickView.Active = !up;
        FingerGroup.Active = up;
        PCFingerGroup.Object.Active = up;
    }
}
