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

    /// <summary>Every rule starts the time anew; a rule this game does not know changes nothing.</summary>
    public void OnAddSameBuff()
    {
        switch (def.updateStrategy)
        {
            case EBuffUpdateStrategy.Stack: currentStack = Math.Min(currentStack + 1, def.maxStack); break;
            case EBuffUpdateStrategy.Replace: currentStack = 1; break;
            case EBuffUpdateStrategy.RefreshTime: break;
            default: return;
        }

        remainingTime = def.duration;
    }
}
