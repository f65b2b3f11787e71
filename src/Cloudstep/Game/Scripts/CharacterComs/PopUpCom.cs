namespace Cloudstep;

/// <summary>A short text that floats up from the character.</summary>
[Authored]
public abstract class PopUpCom : UIView
{
    /// <summary>Seconds until the pop-up is gone.</summary>
    public float lifeTime = 1;

    /// <summary>The rise and fade of the pop-up.</summary>
    public FeedbackPlayer? floatingFeedbacks;

    /// <summary>The label with the amount.</summary>
    public required Label txtValue;

    protected void Float(string text, Action? onKill)
    {
        txtValue.Text = text;
        floatingFeedbacks?.InitializeAndPlay();
        TimerManager.Instance.SetTimer(this, () => onKill?.Invoke(), lifeTime);
    }
}
