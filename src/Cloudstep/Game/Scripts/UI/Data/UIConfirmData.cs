namespace Cloudstep;

public sealed class UIConfirmData : UIWindowData
{
    public string tips = "";

    // The toggle with which the player can ask not to be asked again.
    public bool isShowPass;
    public bool defaultPass = true;
    public string passTips = "不再提示";

    // Both get the toggle's state.
    public Action<bool>? onConfirm;
    public Action<bool>? onCancel;
}
