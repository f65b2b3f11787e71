namespace Cloudstep;

/// <summary>A window that holds the game still while it shows, and closes at a click beside it.</summary>
[Authored]
public abstract class UIPausingWindow<TData> : UIWindow<TData>, IGameUser where TData : UIWindowData, new()
{
    /// <summary>The shade behind the window.</summary>
    public required Button black;

    protected override void OnOpen()
    {
        base.OnOpen();
        black.Clicked += CloseSelf;
    }

    protected override void OnShow()
    {
        base.OnShow();
        TimerManager.Instance.Pause();
    }

    protected override void OnHide()
    {
        base.OnHide();
        TimerManager.Instance.Resume();
    }
}
