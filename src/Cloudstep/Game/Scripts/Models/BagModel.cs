using System.Globalization;
using System.Text.Json;

namespace Cloudstep;

/// <summary>How many of each item the player owns.</summary>
public sealed class BagModel : BasicModel
{
    private const string MODEL_NAME = "BagModel";
    private const string ITEMS_KEY = "Items";

    private OrderedDictionary<int, int> _items = [];

    /// <summary>The one listener, told of an item's id and its new count.</summary>
    public Action<int, int>? OnChangeItem { get; set; }

    public int GetCount(int itemId) => _items.GetValueOrDefault(itemId);

    /// <summary>Adds or takes away, down to 0. Does not save.</summary>
    public void AddCount(int itemId, int count)
    {
        var sum = int.CreateSaturating(Math.Max((long)GetCount(itemId) + count, 0));
        _items[itemId] = sum;
        OnChangeItem?.Invoke(itemId, sum);
    }

    /// <summary>Whether the bag's file holds the item's count as the bag does: not after a write that failed.</summary>
    public bool IsSaved(int itemId)
    {
        var saved = new BagModel();
        saved.Load();
        return saved.GetCount(itemId) == GetCount(itemId);
    }

    public override void Load() => _items = SaveJson.Get($"{MODEL_NAME}_{ITEMS_KEY}", ReadItems, fallback: []);

    public override void Save() => SaveJson.SetObject(
        $"{MODEL_NAME}_{ITEMS_KEY}", _items.Select(item => (SaveJson.Integer(item.Key), SaveJson.Integer(item.Value))));

    private static OrderedDictionary<int, int> ReadItems(JsonElement json) => new(json.EnumerateObject().Select(
        item => KeyValuePair.Create(int.Parse(item.Name, CultureInfo.InvariantCulture), Math.Max(item.Value.GetInt32(), 0))));
}
