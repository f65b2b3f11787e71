namespace Cloudstep;

/// <summary>Keeps launching flying swords at a target: scenery for the home.</summary>
[Authored]
public sealed class MissionFireworkCom : Script
{
    /// <summary>Each sword flies at one to two times this.</summary>
    public float moveSpeed = 3.2f;

    public float spawnTime = 0.05f;
    public List<FlyingSwordConfig> templateConfigs = [];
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
