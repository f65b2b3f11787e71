namespace Cloudstep;

/// <summary>A speech bubble. Its text comes from a generator, so that it can be said again in another language.</summary>
[Authored]
public sealed class DialogCom : Script, IGameUser
{
    /// <summary>The bubble behind the text, sized to fit it.</summary>
    public required UIRect backgroundRect;

    /// <summary>The typed text.</summary>
    public required UIText txtDialog;

    /// <summary>Plays the closing effect as soon as the typing ends.</summary>
    public bool isAutoClose = true;

    /// <summary>Played as the bubble opens.</summary>
    public FeedbackPlayer? openFeedbacks;

    /// <summary>Expected to hide the bubble at its end.</summary>
    public FeedbackPlayer? closeFeedbacks;

    private bool _needClose;

    /// <summary>Writes <see cref="Content"/>.</summary>
    public Action? GeneratorContent { get; set; }

    public string? Content { get; set; }

    /// <summary>Makes this the generator, and opens.</summary>
    public void Say(Func<string> text)
    {
        GeneratorContent = () => Content = text();
        Open();
    }

    /// <summary>Does nothing when there is nothing to say.</summary>
    public void Open()
    {
        GeneratorContent?.Invoke();
        if (string.IsNullOrEmpty(Content))
            return;

        // The last line may be finished and waiting to close; this one gets its own time.
        closeFeedbacks?.Stop();
        Object.Active = true;
        openFeedbacks?.InitializeAndPlay();
        txtDialog.Text = Content;
    }

    /// <summary>Forced, it hides at once. Otherwise by its closing effect or, without one, when the typing is done.</summary>
    public void Close(bool isForceClose, bool playFeedbacks)
    {
        if (!isForceClose && playFeedbacks)
        {
            if (closeFeedbacks is { IsPlaying: false })
                closeFeedbacks.Play();
        }
        else if (!isForceClose && !txtDialog.IsFinished)
        {
            _needClose = true;
        }
        else
        {
            Object.Active = false;
        }
    }

    public void ReGeneratorContent()
    {
        GeneratorContent?.Invoke();

        // A bubble caught shrinking away opens again, or it would stay up unseen and flash at its next close.
        if (closeFeedbacks is { IsPlaying: true })
        {
            closeFeedbacks.Stop();
            openFeedbacks?.InitializeAndPlay();
        }

        txtDialog.Text = Content ?? "";

        // Time stands still until the lesson is acted on, so the typing would never get past its first letter.
        if (this.Player() is { InFlagType: EFlagType.GuideWait })
            txtDialog.SkipTyping();
    }

    protected override void OnCreate()
    {
        txtDialog.OnTextChanged = OnChangedHandler;
        txtDialog.OnTypingFinished = OnFinishedHandler;
        txtDialog.OnTypingStop = OnStopHandler;
        LanguageManager.Follow(this, ReGeneratorContent);
    }

    private void OnChangedHandler() => backgroundRect.RebuildLayout();

    private void OnFinishedHandler()
    {
        if (isAutoClose)
        {
            closeFeedbacks?.Play();
        }
        else if (_needClose)
        {
            _needClose = false;
            Object.Active = false;
        }
    }

    private void OnStopHandler() => closeFeedbacks?.Stop();
}
