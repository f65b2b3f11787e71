namespace Cloudstep;

/// <summary>A pick-up. It stays in the scene when taken: its trigger effect is what puts it out of sight.</summary>
[Authored]
public class ItemView : UnitView, IPoolObject
{
    private const double REACH_DISTANCE = 0.01;

    /// <summary>Shown while a magnet draws the item.</summary>
    public required SceneObject flyingTrail;

    /// <summary>Played when the pick-up is placed.</summary>
    public FeedbackPlayer? spawnFeedbacks;

    /// <summary>Played when the character takes it.</summary>
    public FeedbackPlayer? triggerFeedbacks;

    private bool _isPicked;
    private bool _isDrawn;
    private bool _hasReached;
    private UnitView? _magnetUnit;
    private float _magnetSpeed;

    public virtual void OnGet()
    {
        spawnFeedbacks?.InitializeAndPlay();
        flyingTrail.Active = false;
        _isPicked = false;
        _isDrawn = false;
    }

    public virtual void OnReturn() => _magnetUnit = null;

    /// <summary>The first magnet to find the item keeps it.</summary>
    public void BeMagnet(UnitView unit, float speed)
    {
        if (_isPicked || _isDrawn)
            return;

        flyingTrail.Active = true;
        _magnetUnit = unit;
        _magnetSpeed = speed;
        _isDrawn = true;
        _hasReached = false;
    }

    protected virtual void TriggerPlayer(CharacterView character) { }

    protected override void OnFrame()
    {
        if (!_isDrawn || _hasReached || !_magnetUnit.Exists())
            return;

        Position = Position.Toward(_magnetUnit.Center, _magnetSpeed * TimerManager.DeltaTime);
        _hasReached = Vec2.Distance(Position, _magnetUnit.Center) <= REACH_DISTANCE;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (_isPicked || !other.IsPlayer(out var character))
            return;

        _isPicked = true;
        triggerFeedbacks?.Play();
        TriggerPlayer(character);
    }
}
