namespace Cloudstep;

/// <summary>A table of records. Of two with the same id the first counts.</summary>
public sealed class ConfigSet<T> where T : ConfigBase
{
    public readonly List<T> configs = [];

    private readonly Dictionary<int, T> _dict = [];

    public int Count => configs.Count;

    public T? Get(int id)
    {
        // A miss indexes whatever was added since the last one.
        if (!_dict.ContainsKey(id))
        {
            foreach (var config in configs)
                _dict.TryAdd(config.id, config);
        }

        return _dict.GetValueOrDefault(id);
    }

    public T? GetByIndex(int index) => configs.ElementAtOrDefault(index);

    public void Add(T record) => configs.Add(record);

    public void Clear()
    {
        configs.Clear();
        _dict.Clear();
    }
}
