namespace Cloudstep;

/// <summary>A rocket: it rises, then bursts.</summary>
[Authored]
public sealed class FireworkCom : Script, IPoolObject
{
    /// <summary>Seconds that the rocket rises before it bursts; the show sets it for each launch.</summary>
    public float fireTime = 1;

    /// <summary>How fast the rocket rises; the show sets it for each launch.</summary>
    public float fireSpeed = 1;

    /// <summary>The rising rocket's look.</summary>
    public required SceneObject fire;

    /// <summary>The burst's look.</summary>
    public required SceneObject explode;

    /// <summary>The sound of the burst; the show sets it for each launch.</summary>
    public AudioClip? explodeClip;

    private double _fireTime;
    private bool _isExploded;

    public void OnGet()
    {
        _fireTime = TimerManager.Time;
        SetExploded(false);
    }

    protected override void OnFrame()
    {
        if (_isExploded)
            return;

        Position += Vec2.Up * (fireSpeed * TimerManager.DeltaTime);
        if (fireTime > TimerManager.Time - _fireTime)
            return;

        SetExploded(true);
        AudioManager.Instance.PlayMultipleSound(explodeClip);
    }

    private void SetExploded(bool exploded)
    {
        fire.Active = !exploded;
        explode.Active = exploded;
        _isExploded = exploded;
    }
}
