namespace Cloudstep;

/// <summary>A base value, and the current value that the unit's buffs make of it.</summary>
public sealed class AttributeFloat(float value)
{
    private readonly Bindable<float> _basic = new(value);
    private readonly Bindable<float> _current = new(value);

    public delegate float CheckCurrentDelegate(float value);

    /// <summary>Filters whatever is written to <see cref="Current"/>.</summary>
    public CheckCurrentDelegate CheckCurrent { get; set; } = static value => value;

    public float Basic
    {
        get => _basic.Value;
        set => _basic.Value = value;
    }

    public float Current
    {
        get => _current.Value;
        set => _current.Value = CheckCurrent(value);
    }
}
