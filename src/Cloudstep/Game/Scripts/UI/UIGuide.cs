namespace Cloudstep;

/// <summary>The tutorial: blocks the controls, except for the one that its finger points at.</summary>
[RunOrder(ConstOrder.GuideWindow)]
[Authored]
public sealed class UIGuide : UIWindow<UIGuideData>, IGameUser
{
    /// <summary>What a control calls the plaque that names its key, which sits at its lower right unless moved.</summary>
    private const string KEY_PLAQUE = "Key";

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

    /// <summary>What the finger leaves bright round its control; as authored, it swells round the key plaque beside it.</summary>
    public required Image Spotlight;

    /// <summary>The ring round the control, which swells likewise.</summary>
    public required Image Rim;

    /// <summary>The light for a control without a key plaque beside it, whose swell would show an empty place.</summary>
    public required Sprite RoundSpotlight;

    /// <summary>The ring for such a control.</summary>
    public required Sprite RoundRim;

    private Sprite? _keyedSpotlight;
    private Sprite? _keyedRim;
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
        FitTo(target);
        SetFingerUp(true);
        FingerGroup.Position = target.Position;
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        (_keyedSpotlight, _keyedRim) = (Spotlight.Sprite, Rim.Sprite);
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

    /// <summary>The light and the ring swell round the target's own key plaque, and only where it shows one.</summary>
    private void FitTo(UIButton target)
    {
        var keyed = target.Object.FindChild(KEY_PLAQUE) is { Active: true };
        Spotlight.Sprite = keyed ? _keyedSpotlight : RoundSpotlight;
        Rim.Sprite = keyed ? _keyedRim : RoundRim;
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
