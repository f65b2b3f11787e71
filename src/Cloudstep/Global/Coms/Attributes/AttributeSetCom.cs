/*
 * Keeps a unit's values in dictionaries keyed by attribute, so one attribute may hold separate
 * values of different kinds. Reading an unset bool, int, string or object gives a default and
 * stores nothing, whereas GetFloat adds an entry. BuffCom rewrites the floats' current values from
 * their base values, so a lasting change has to reach the base.
 */
namespace Cloudstep;

/// <summary>A unit's attributes, in one store for each kind of value.</summary>
public sealed class AttributeSetCom : Script
{
    private readonly Store<bool> _bools = [];
    private readonly Store<int> _ints = [];
    private readonly Store<string?> _strings = [];
    private readonly Store<object?> _objects = [];
    private readonly Dictionary<EAttribute, AttributeFloat> _floats = [];

    public void SetBool(EAttribute attribute, bool value) => _bools.Set(attribute, value);
    public void SetInt(EAttribute attribute, int value) => _ints.Set(attribute, value);
    public void SetString(EAttribute attribute, string? value) => _strings.Set(attribute, value);
    public void SetObject(EAttribute attribute, object? value) => _objects.Set(attribute, value);

    public bool GetBool(EAttribute attribute) => GetBoolBind(attribute)?.Value ?? false;
    public int GetInt(EAttribute attribute) => GetIntBind(attribute)?.Value ?? 0;
    public string? GetString(EAttribute attribute) => GetStringBind(attribute)?.Value;
    public object? GetObject(EAttribute attribute) => GetObjectBind(attribute)?.Value;

    public Bindable<bool>? GetBoolBind(EAttribute attribute) => _bools.GetValueOrDefault(attribute);
    public Bindable<int>? GetIntBind(EAttribute attribute) => _ints.GetValueOrDefault(attribute);
    public Bindable<string?>? GetStringBind(EAttribute attribute) => _strings.GetValueOrDefault(attribute);
    public Bindable<object?>? GetObjectBind(EAttribute attribute) => _objects.GetValueOrDefault(attribute);
    /// <summary>
    /// Unlike GetFloat, this gives null for an attribute that was never set and creates nothing.
    /// </summary>
    public AttributeFloat? GetFloatBind(EAttribute attribute) => _floats.GetValueOrDefault(attribute);

    /// <summary>Sets both the base and the current value.</summary>
    public void SetFloat(EAttribute attribute, float value)
    {
        var entry = GetFloat(attribute);
        entry.Basic = value;
        // This passes through the entry's CheckCurrent filter, so it may end up different from the
        // base value. Standing buffs are not applied here; they count again at BuffCom's next
        // recalculation.
        entry.Current = value;
    }

    /// <summary>One that was never set comes into being with 0.</summary>
    public AttributeFloat GetFloat(EAttribute attribute) =>
        GetFloatBind(attribute) ?? (_floats[attribute] = new AttributeFloat(0));

    /// <summary>
    /// Drops the entries themselves, so a bindable or float fetched earlier no longer follows this
    /// set, and a CheckCurrent filter is lost with its entry.
    /// </summary>
    public void Clear()
    {
        _bools.Clear();
        _ints.Clear();
        _strings.Clear();
        _objects.Clear();
        _floats.Clear();
    }

    private sealed class Store<T> : Dictionary<EAttribute, Bindable<T>>
    {
        public void Set(EAttribute attribute, T value)
        {
            // An existing bindable is written in place, so those who already hold it see the new
            // value.
            if (TryGetValue(attribute, out var entry))
                entry.Value = value;
            else
                Add(attribute, new Bindable<T>(value));
        }
    }
}
