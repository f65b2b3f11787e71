namespace Cloudstep;

/// <summary>
/// A button that acts on the press, not on the release. Keys and the tutorial drive it just as the pointer does.
/// </summary>
[Authored]
public class UIButton : UIView, IPointerHandler
{
    /// <summary>The sound of a press.</summary>
    public AudioClip? downClip;

    /// <summary>Played when it is pressed.</summary>
    public FeedbackPlayer? downFeedbacks;

    /// <summary>Played when it is let go.</summary>
    public FeedbackPlayer? upFeedbacks;

    private bool _isDown;

    public Action? OnDown { get; set; }
    public Action? OnUp { get; set; }

    public virtual void OnPointerDown(PointerEvent eventData) => SimulationDown();

    public virtual void OnPointerUp(PointerEvent eventData) => SimulationUp();

    /// <summary>A button that is down already only sounds.</summary>
    public void SimulationDown()
    {
        AudioManager.Instance.PlayMultipleSound(downClip);
        if (_isDown)
            return;

        _isDown = true;
        downFeedbacks?.Replay();
        OnDown?.Invoke();
    }

    public void SimulationUp()
    {
        if (!_isDown)
            return;

        _isDown = false;
        upFeedbacks?.Replay();
        OnUp?.Invoke();
    }

    public void SimulationTouchClick()
    {
        SimulationDown();
        SimulationUp();
    }

    protected override void OnEnable() => _isDown = false;
}
