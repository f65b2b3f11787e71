namespace Cloudstep;

/// <summary>Asks a yes-or-no question.</summary>
[Authored]
public sealed class UIConfirm : UIWindow<UIConfirmData>
{
    public required Button Black;
    public required Label TxtTips;
    public required Label TxtTogglePassTips;
    public required UIButton BtnConfirm;
    public required UIButton BtnCancle;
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
