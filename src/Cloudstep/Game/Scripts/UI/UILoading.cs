/*
 * Shows a tip followed by a changing number of dots. Opening sets the default tip and listens for
 * LoadingEvent, while showing starts the dot routine and hiding stops it. Event and routine meet
 * in Tips, so a new tip appears at the next dot step.
 */
namespace Cloudstep;

/// <summary>The title picture, with the latest start-up tip and a row of cycling dots.</summary>
[Authored]
public sealed class UILoading : UIWindow<UILoadingData>
{
    private const int MOST_DOTS = 3;
    private const double DOT_SECONDS = 0.5;

    /// <summary>The typed text of the loading window.</summary>
    public required UIText txtTips;

    private readonly Pause _dotInterval = Pause.For(DOT_SECONDS);
    private Routine? _dots;

    public string Tips { get; set; } = "";

    public void StartDotAnimation()
    {
        // Without this, a second start would leave two routines writing the same label.
        StopDotAnimation();
        _dots = StartRoutine(CycleDots());
    }

    public void StopDotAnimation()
    {
        _dots?.Stop();
        _dots = null;
    }

    protected override void OnOpen()
    {
        base.OnOpen();
        Tips = LanguageManager.Get(ConstText.Loading);
        EventManager.Instance.RegisterEvent<LoadingEvent>(e => Tips = e.Tips).Until(this);
    }

    protected override void OnShow()
    {
        base.OnShow();
        StartDotAnimation();
    }

    protected override void OnHide()
    {
        base.OnHide();
        StopDotAnimation();
    }

    private IEnumerator<Pause> CycleDots()
    {
        // With MOST_DOTS at 3 the count runs 0, 1, 2, 3, 0; the loop has no exit, so
        // StopDotAnimation must end it.
        for (var dots = 0; ; dots = (dots + 1) % (MOST_DOTS + 1))
        {
            txtTips.Text = Tips + new string('.', dots);
            yield return _dotInterval;
        }
    }
}
