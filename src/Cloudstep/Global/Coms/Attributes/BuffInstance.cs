namespace Cloudstep;

/// <summary>A timed buff as it stands on one unit.</summary>
public sealed class BuffInstance(BuffConfig def)
{
    public readonly BuffConfig def = def;
    public int currentStack = 1;
    public float remainingTime = def.duration;

    public void Update(float deltaTime)
    {
        if (!def.isInfinite)
            remainingTime -= deltaTime;
    }

    public bool IsValid() => def.isInfinite || remainingTime > 0;

    public void OnAddSameBuff() => (currentStack, remainingTime) = def.updateStrategy switch
    {
        EBuffUpdateStrategy.Stack => (Math.Min(currentStack + 1, def.maxStack), def.duration),
        EBuffUpdateStrategy.Replace => (1, def.duration),
        EBuffUpdateStrategy.RefreshTime => (currentStack, def.duration),
        _ => (currentStack, remainingTime),
    };
}
