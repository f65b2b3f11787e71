namespace Cloudstep;

/// <summary>A screen of the game, opened and closed by <see cref="UIManager"/>. Every override calls the base first.</summary>
public class UIWindow : UIView
{
    public UIWindowData? Data { get; set; }

    /// <summary>For the manager.</summary>
    public void Open(UIWindowData? data)
    {
        Data = data;
        OnOpen();
        OnShow();
    }

    public void Show() => OnShow();

    public void Hide() => OnHide();

    /// <summary>
    /// For the manager: it neither unregisters nor destroys the window. A window closes by <see cref="CloseSelf"/>.
    /// </summary>
    public void Close()
    {
        OnHide();
        OnClose();
    }

    public void CloseSelf() => UIManager.Instance.Close(this);

    /// <summary>Points the tutorial's finger at the control of that name.</summary>
    public virtual void SetFinger(string targetName) { }

    /// <summary>Where a window binds its controls and registers its listeners.</summary>
    protected virtual void OnOpen() { }

    protected virtual void OnShow() => Object.Active = true;

    protected virtual void OnHide() => Object.Active = false;

    protected virtual void OnClose() { }

    /// <summary>A control's callback that closes the window first, so that the action finds it gone.</summary>
    protected Action CloseThen(Action action) => () =>
    {
        CloseSelf();
        action();
    };
}
