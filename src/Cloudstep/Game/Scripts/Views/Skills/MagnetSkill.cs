namespace Cloudstep;

/// <summary>Pulls nearby items in for a while. The use is over at once, so another one can start the pull afresh.</summary>
[Authored]
public sealed class MagnetSkill : SkillView
{
    /// <summary>How far away a coin is drawn in.</summary>
    public float radius = 5;

    /// <summary>How fast a coin flies to the character.</summary>
    public float speed = 3;

    /// <summary>The layers of the coins.</summary>
    public LayerMask layerMask;

    /// <summary>Seconds that the magnet lasts; the character's own magnet time replaces it.</summary>
    public float duration = 0.5f;

    private readonly List<Collider> _inReach = [];
    private bool _isUsing;
    private float _timer;

    /// <summary>Lengthens the running pull.</summary>
    public void AddTimer(float time) => _timer -= time;

    protected override void OnSetOwner() => duration = Character?.MagnetDuration ?? duration;

    protected override IEnumerator<Pause> OnUse()
    {
        _timer = 0;
        _isUsing = true;
        Finish();
        return base.OnUse();
    }

    protected override void OnFrame()
    {
        if (!_isUsing)
            return;

        _timer += TimerManager.DeltaTime;
        Stage.Physics.OverlapCircle(Position, radius, layerMask, _inReach);
        foreach (var collider in _inReach)
            collider.Object.Find<ItemView>()?.BeMagnet(Owner, speed);
        _isUsing = _timer < duration;
    }
}
