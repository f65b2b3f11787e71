namespace Cloudstep;

/// <summary>Keeps launching flying swords at a target: scenery for the home.</summary>
[Authored]
public sealed class MissionFireworkCom : Script
{
    /// <summary>Each sword flies at one to two times this.</summary>
    public float moveSpeed = 3.2f;

    /// <summary>Seconds from one missile to the next.</summary>
    public float spawnTime = 0.05f;

    /// <summary>The swords whose missiles it fires, one drawn for each launch.</summary>
    public List<FlyingSwordConfig> templateConfigs = [];

    /// <summary>The unit that the missiles home in on.</summary>
    public required UnitView target;

    private double _lastSpawnTime;

    protected override void OnFrame()
    {
        if (TimerManager.Time - _lastSpawnTime <= spawnTime)
            return;

        _lastSpawnTime = TimerManager.Time;
        var missile = MissileView.Take(RandomSet.GetRandom(templateConfigs)!, Position, Object, target);
        missile.unitType = EUnitType.None;
        missile.moveSpeed = moveSpeed * (1 + RandomSet.Rand());
        missile.Fire();
    }
}
