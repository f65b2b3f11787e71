namespace Cloudstep;

/// <summary>The black-out after a death, with fireworks when the run set a new best.</summary>
[Authored]
public sealed class CameraCom : Script, IGameUser
{
    /// <summary>Rockets start up to a third of the view's width to either side of its middle.</summary>
    private const float SPREAD_DIVISOR = 3;

    /// <summary>Played with the black-out, and stopped when it goes.</summary>
    public FeedbackPlayer? onShowBlackFeedbacks;

    /// <summary>The black overlay that covers the view.</summary>
    public required SceneObject black;

    /// <summary>The rockets of the firework show, each with a FireworkCom; one is drawn for each launch.</summary>
    public List<SceneObject> fireworkTemplates = [];

    /// <summary>The burst sounds, one drawn for each rocket.</summary>
    public List<AudioClip> fireworkExplodeClips = [];

    /// <summary>Seconds from one rocket to the next.</summary>
    public float spawnTime = 0.5f;

    /// <summary>Seconds until a rocket goes back to its pool.</summary>
    public float lifeTime = 10;

    /// <summary>The slowest that a rocket rises, in units a second.</summary>
    public float minFireSpeed = 1;

    /// <summary>The fastest that a rocket rises, in units a second.</summary>
    public float maxFireSpeed = 2;

    /// <summary>The shortest time a rocket rises before it bursts, in seconds.</summary>
    public float minFireTime = 1;

    /// <summary>The longest time a rocket rises before it bursts, in seconds.</summary>
    public float maxFireTime = 2;

    /// <summary>The smallest scale of a rocket.</summary>
    public float minScale = 0.5f;

    /// <summary>The largest scale of a rocket.</summary>
    public float maxScale = 1.5f;

    private readonly Dictionary<GameObjectPool, List<SceneObject>> _instances = [];
    private Routine? _fireworks;

    public void DisplayBlack(bool isDisplay)
    {
        // Also when shown again: a show whose handle was dropped would go on for good.
        if (_fireworks is not null)
        {
            _fireworks.Stop();
            _fireworks = null;
            HideInstances();
        }

        if (isDisplay && (this.WorldModel().ScoreNew.Value || this.WorldModel().DistanceNew.Value))
            _fireworks = StartRoutine(Fireworks());

        if (isDisplay)
            onShowBlackFeedbacks?.Play();
        else
            onShowBlackFeedbacks?.Stop();
        black.Active = isDisplay;
    }

    /// <summary>The rockets stay out of their pools until their time is up.</summary>
    public void HideInstances()
    {
        foreach (var rocket in _instances.Values.SelectMany(rockets => rockets))
            rocket.Active = false;
    }

    private IEnumerator<Pause> Fireworks()
    {
        var bottom = Position + Vec2.Down * (CameraManager.CameraHeight / 2);
        var spread = CameraManager.CameraWidth / SPREAD_DIVISOR;
        yield return Pause.OneFrame;

        while (true)
        {
            Launch(bottom, spread);
            yield return Pause.For(spawnTime);
        }
    }

    private void Launch(Vec2 bottom, double spread)
    {
        var speed = RandomSet.GetRandom((minFireSpeed, maxFireSpeed));
        var time = RandomSet.GetRandom((minFireTime, maxFireTime));
        var scale = RandomSet.GetRandom((minScale, maxScale));
        var offset = RandomSet.GetRandom((-spread, spread));
        var pool = PoolManager.GetGameObjectPool(RandomSet.GetRandom(fireworkTemplates)!);

        var rocket = pool.Get(bottom + Vec2.Right * offset, Object);
        rocket.LocalScale = Vec2.One * scale;
        var firework = rocket.Get<FireworkCom>();
        firework.fireTime = (float)time;
        firework.fireSpeed = (float)speed;
        firework.explodeClip = RandomSet.GetRandom(fireworkExplodeClips);

        _instances.TryAdd(pool, []);
        _instances[pool].Add(rocket);
        TimerManager.Instance.SetTimer(this, () =>
        {
            _instances[pool].Remove(rocket);
            pool.Return(rocket);
        }, lifeTime);
    }
}
