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

    public void OnAddSameBuff()
    {
        remainingTime = def.duration;
        if (def.updateStrategy == EBuffUpdateStrategy.Stack)
            currentStack = Math.Min(currentStack + 1, def.maxStack);
        else if (def.updateStrategy == EBuffUpdateStrategy.Replace)
            currentStack = 1;
    }
}
