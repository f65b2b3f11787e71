namespace Cloudstep;

public static class UIGuideExtension
{
    /// <summary>Opens the tutorial window if need be, and puts its finger on a button.</summary>
    public static void DisplayFinger(this UIWindow window, UIButton target, Key fingerKey, Action onClickFinger) =>
        (UIManager.Instance.Get<UIGuide>() ?? UIManager.Instance.Open<UIGuide>())?.ShowFinger(target, fingerKey, onClickFinger);
}
