namespace Cloudstep;

/// <summary>A rocket: it rises, then bursts.</summary>
[Authored]
public sealed class FireworkCom : Script, IPoolObject
{
    public float fireTime = 1;
    public float fireSpeed = 1;

    // What it looks like while rising, and when burst.
    public required SceneObject fire;
    public required SceneObject explode;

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
