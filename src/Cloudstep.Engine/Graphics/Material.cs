using System.Collections.Concurrent;

namespace Cloudstep.Engine.Graphics;

/// <summary>
/// Settings of the sprite shader: which of its features are on, and their named values. The host gives them meaning.
/// </summary>
public sealed class Material
{
    private static readonly ConcurrentDictionary<string, int> Ids = new();
    private static int _lastId;

    private readonly Dictionary<int, Color> _values = [];
    private readonly HashSet<string> _keywords = [];

    /// <summary>The number that stands for a property's name for as long as the process runs.</summary>
    public static int PropertyId(string name) => Ids.GetOrAdd(name, static _ => Interlocked.Increment(ref _lastId));

    public float GetFloat(int property, float fallback = 0) => GetColor(property, new Color(fallback, 0, 0)).R;

    public Color GetColor(int property, Color fallback = default) => _values.GetValueOrDefault(property, fallback);

    public void Set(int property, float value) => _values[property] = new Color(value, 0, 0);

    public void Set(int property, Color value) => _values[property] = value;

    public bool IsOn(string keyword) => _keywords.Contains(keyword);

    public void Switch(string keyword, bool on)
    {
        if (on)
            _keywords.Add(keyword);
        else
            _keywords.Remove(keyword);
    }

    public Material Copy()
    {
        var copy = new Material();
        foreach (var (property, value) in _values)
            copy._values[property] = value;
        copy._keywords.UnionWith(_keywords);
        return copy;
    }
}
