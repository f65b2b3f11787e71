namespace Cloudstep;

/// <summary>A short text that floats up from the character.</summary>
[Authored]
public abstract class PopUpCom : UIView
{
    public float lifeTime = 1;
    public FeedbackPlayer? floatingFeedbacks;
    public required Label txtValue;

    protected void Float(string text, Action? onKill)
    {
        txtValue.Text = text;
        floatingFeedbacks?.InitializeAndPlay();
        TimerManager.Instance.SetTimer(this, () => onKill?.Invoke(), lifeTime);
    }
}
