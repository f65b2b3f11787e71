namespace Cloudstep;

/// <summary>The parry: a growing ring that kills monsters and turns shots back.</summary>
[Authored]
public sealed class BounceSkill : SkillView
{
    /// <summary>Seconds after the use at which the ring starts to turn shots back.</summary>
    public float beginTime;

    /// <summary>Seconds after the use at which the ring ends.</summary>
    public float endTime = 0.5f;

    /// <summary>The ring's radius as it starts.</summary>
    public float beginRadius = 0.8f;

    /// <summary>The ring's radius as it ends; it widens evenly in between.</summary>
    public float endRadius = 1.6f;

    /// <summary>The layers of the shots that the ring turns back.</summary>
    public LayerMask layerMask;

    /// <summary>Played at each use.</summary>
    public FeedbackPlayer? useFeedbacks;

    private readonly List<LifeRef<Collider>> _overlappedCols = [];
    private readonly List<Collider> _inRing = [];

    public void ExecuteMonster(Collider collider)
    {
        if (collider.Object.Find<MonsterView>() is { } monster)
            monster.Bounce(Owner, monster);
    }

    public void ExecuteProjectile(Collider collider)
    {
        if (collider.Object.Find<ProjectileView>() is { } projectile)
            projectile.Bounce(Owner, projectile.Owner);
    }

    protected override IEnumerator<Pause> OnUse()
    {
        useFeedbacks?.Play();
        _overlappedCols.Clear();
        yield return Pause.For(beginTime);

        while (SinceUse < endTime)
        {
            var growth = Math.Clamp((SinceUse - beginTime) / (endTime - beginTime), 0, 1);
            Stage.Physics.OverlapCircle(Position, double.Lerp(beginRadius, endRadius, growth), layerMask, _inRing);
            foreach (var collider in _inRing)
                Meet(collider);
            yield return Pause.OneFrame;
        }

        Finish();
    }

    private void Meet(Collider collider)
    {
        foreach (var met in _overlappedCols)
        {
            if (met.Value == collider)
                return;
        }

        _overlappedCols.Add(new(collider));
        if (collider.Object.Find<UnitView>() is not { } unit || unit.unitType == unitType)
            return;

        if (collider.Object.Tag == ConstTag.Monster)
            ExecuteMonster(collider);
        else if (collider.Object.Tag == ConstTag.Projectile)
            ExecuteProjectile(collider);
    }
}
