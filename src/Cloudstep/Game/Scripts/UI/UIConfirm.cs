namespace Cloudstep;

/// <summary>Asks a yes-or-no question.</summary>
[Authored]
public sealed class UIConfirm : UIWindow<UIConfirmData>
{
    /// <summary>The dark backdrop; a click on it closes the window.</summary>
    public required Button Black;

    /// <summary>The question.</summary>
    public required Label TxtTips;

    /// <summary>The words beside the tick box.</summary>
    public required Label TxtTogglePassTips;

    /// <summary>The yes button.</summary>
    public required UIButton BtnConfirm;

    /// <summary>The no button.</summary>
    public required UIButton BtnCancle;

    /// <summary>The tick box not to be asked again, shown where the question offers it.</summary>
    public required Toggle TogglePass;

    protected override void OnOpen()
    {
        base.OnOpen();
        var data = UIData;
        TxtTips.Text = data.tips;
        TxtTogglePassTips.Text = data.passTips;
        TogglePass.Object.Active = data.isShowPass;
        TogglePass.IsOn = data.defaultPass;

        Black.Clicked += CloseSelf;
        BtnConfirm.OnDown = () => Answer(data.onConfirm);
        BtnCancle.OnDown = () => Answer(data.onCancel);
    }

    private void Answer(Action<bool>? callback)
    {
        callback?.Invoke(TogglePass.IsOn);
        CloseSelf();
    }
}
