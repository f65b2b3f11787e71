namespace Cloudstep;

/// <summary>A unit's buffs: the only thing that turns its base values into current ones.</summary>
public sealed class BuffCom : Script
{
    private static readonly EAttribute[] Attributes = [.. Enum.GetValues<EAttribute>().Except([EAttribute.None])];

    private readonly OrderedDictionary<string, BuffInstance> _activeBuffs = [];

    /// <summary>How many areas with each buff the unit is inside.</summary>
    private readonly Dictionary<string, int> _triggerRefCount = [];

    private AttributeSetCom? _attributeSet;

    public AttributeSetCom AttributeSet => _attributeSet ??= Object.Get<AttributeSetCom>();

    public void AddBuff(BuffConfig def)
    {
        foreach (var excluded in def.exclusiveBuffIds)
            _activeBuffs.Remove(excluded);

        if (def.effectType == EBuffEffectType.Instant)
            ApplyInstant(def);
        else if (_activeBuffs.TryGetValue(def.buffId, out var standing))
            standing.OnAddSameBuff();
        else
            _activeBuffs.Add(def.buffId, new BuffInstance(def));

        ReCalcAllAttributes();
    }

    public void RemoveBuff(BuffConfig def)
    {
        if (_activeBuffs.Remove(def.buffId))
            ReCalcAllAttributes();
    }

    public void ClearAllBuffs()
    {
        _activeBuffs.Clear();
        ReCalcAllAttributes();
    }

    /// <summary>Forgets the buffs and the areas, for a unit whose attributes start afresh too.</summary>
    public void Reset()
    {
        _activeBuffs.Clear();
        _triggerRefCount.Clear();
    }

    /// <summary>The sum of what the timed buffs add to an attribute, and the product of their multipliers.</summary>
    public (float Add, float Mul) GetDurationBuffAddMul(EAttribute attribute)
    {
        var add = 0f;
        var mul = 1f;
        foreach (var (_, buff) in _activeBuffs)
        {
            foreach (var modifier in buff.def.modifiers)
            {
                if (modifier.attribute == attribute)
                {
                    add += modifier.add * buff.currentStack;
                    mul *= MathF.Pow(modifier.mul, buff.currentStack);
                }
            }
        }

        return (add, mul);
    }

    public void ReCalcAllAttributes()
    {
        foreach (var attribute in Attributes)
        {
            var value = AttributeSet.GetFloat(attribute);
            value.Current = value.Basic;
        }

        foreach (var (_, buff) in _activeBuffs)
        {
            foreach (var modifier in buff.def.modifiers)
            {
                if (modifier.attribute == EAttribute.None)
                    continue;

                var value = AttributeSet.GetFloat(modifier.attribute);
                value.Current = (value.Current + modifier.add * buff.currentStack) * MathF.Pow(modifier.mul, buff.currentStack);
            }
        }
    }

    /// <summary>The unit has entered an area that gives this buff.</summary>
    public void TriggerEnterAdd(BuffConfig def)
    {
        var areas = _triggerRefCount.GetValueOrDefault(def.buffId) + 1;
        _triggerRefCount[def.buffId] = areas;
        if (areas == 1)
        {
            AddBuff(def);
        }
        else if (_activeBuffs.TryGetValue(def.buffId, out var standing))
        {
            standing.OnAddSameBuff();
            ReCalcAllAttributes();
        }
    }

    /// <summary>
    /// The unit has left such an area. A stacking buff loses a stack; any other stays until the last area is left.
    /// </summary>
    public void TriggerExitRemove(BuffConfig def)
    {
        if (!_triggerRefCount.TryGetValue(def.buffId, out var areas))
            return;

        _triggerRefCount[def.buffId] = areas - 1;
        if (areas <= 1)
        {
            _triggerRefCount.Remove(def.buffId);
            RemoveBuff(def);
        }
        else if (def.updateStrategy == EBuffUpdateStrategy.Stack && _activeBuffs.TryGetValue(def.buffId, out var standing))
        {
            standing.currentStack--;
            if (standing.currentStack <= 0)
                _activeBuffs.Remove(def.buffId);
            ReCalcAllAttributes();
        }
    }

    protected override void OnFrame()
    {
        var before = _activeBuffs.Count;
        for (var i = before - 1; i >= 0; i--)
        {
            var buff = _activeBuffs.GetAt(i).Value;
            buff.Update(TimerManager.DeltaTime);
            if (!buff.IsValid())
                _activeBuffs.RemoveAt(i);
        }

        if (_activeBuffs.Count != before)
            ReCalcAllAttributes();
    }

    /// <summary>
    /// Acts on the value that the player sees, and writes back the base value that yields it under the timed buffs.
    /// </summary>
    private void ApplyInstant(BuffConfig def)
    {
        foreach (var modifier in def.modifiers)
        {
            if (modifier.attribute == EAttribute.None)
                continue;

            var value = AttributeSet.GetFloat(modifier.attribute);
            var (add, mul) = GetDurationBuffAddMul(modifier.attribute);
            var wanted = (value.Current + modifier.add) * modifier.mul;
            value.Basic = wanted / mul - add;
            value.Current = wanted;
        }
    }
}
