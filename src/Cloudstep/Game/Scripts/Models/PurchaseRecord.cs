using System.Text.Json;

namespace Cloudstep;

/// <summary>
/// A purchase under way, kept in the saves from before its diamonds are taken until its unlock is saved. Every save
/// replaces one file at once, and a purchase changes two, the bag and an unlock set: a kill or a failed write between them
/// would leave the diamonds paid and nothing unlocked. So the next start, before any model reads the saves, finishes the
/// purchase if the diamonds are gone and drops it if they are not. Finishing adds an id to a set, which changes nothing
/// the second time, so a kill during the finish is finished at the start after.
/// </summary>
public sealed record PurchaseRecord(int Price, string Set, int Id, int Diamonds)
{
    private const string KEY = "PlayerModel_Purchase";

    /// <summary>The one in the saves, if any does and parses.</summary>
    public static PurchaseRecord? Pending => SaveJson.Get(KEY, Read, fallback: null);

    /// <summary>
    /// The one left paid for when the start could not save its unlock. The player has what it bought all the same, so the
    /// player model holds it from the start on: it is saved with the player, and before another purchase takes its record.
    /// </summary>
    public static PurchaseRecord? Unfinished =>
        Pending is { IsInContent: true } purchase && !purchase.IsUnlockSaved() && purchase.IsPaid ? purchase : null;

    private static string FilePath => SaveUtil.GetFilePath(KEY);

    /// <summary>Whether the content still has what the id stands for; null if the set is no unlock set.</summary>
    private bool? IsInContent => Set switch
    {
        PlayerModel.UNLOCK_WORLD_SET_KEY => ConfigManager.WorldSet.Get(Id) is not null,
        PlayerModel.UNLOCK_CHARACTER_SET_KEY => ConfigManager.PlayerSet.Get(Id) is not null,
        PlayerModel.UNLOCK_FLYING_SWORD_SET_KEY => ConfigManager.FlyingSwordSet.Get(Id) is not null,
        _ => null,
    };

    /// <summary>Whether the saved bag has lost the diamonds it held before.</summary>
    private bool IsPaid => SavedBag().GetCount(ConstBag.Diamond) != Diamonds;

    /// <summary>Settles a purchase that a kill or a failed write cut short. Before the models read the saves.</summary>
    public static void Settle()
    {
        if (!File.Exists(FilePath))
            return;

        if (Pending is { } purchase)
        {
            purchase.Finish();
            return;
        }

        Stage.Current.Log.Error($"购买记录'{FilePath}'无法解析, 已丢弃");
        Remove();
    }

    /// <summary>Flushed, as every save is. False if the file does not hold it: then nothing may be paid.</summary>
    public bool Write()
    {
        SaveJson.SetObject(
            KEY,
            [
                ("price", SaveJson.Integer(Price)),
                ("set", JsonSerializer.Serialize(Set)),
                ("id", SaveJson.Integer(Id)),
                ("diamonds", SaveJson.Integer(Diamonds)),
            ]);
        return Pending == this;
    }

    /// <summary>Whether the file of the unlock set holds the id.</summary>
    public bool IsUnlockSaved() => PlayerModel.LoadUnlocks(Set).Contains(Id);

    /// <summary>Once the unlock is saved, or when the purchase does not happen.</summary>
    public static void Remove()
    {
        try
        {
            SaveUtil.DeleteKey(KEY);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Left behind, it is dropped at the next start: its unlock is saved, or its diamonds are still there.
            Stage.Current.Log.Error($"购买记录'{FilePath}'删除失败: {exception.Message}");
        }
    }

    private static PurchaseRecord Read(JsonElement json)
    {
        var purchase = new PurchaseRecord(
            json.GetProperty("price").GetInt32(),
            json.GetProperty("set").GetString() ?? "",
            json.GetProperty("id").GetInt32(),
            json.GetProperty("diamonds").GetInt32());
        return purchase is { Price: >= 0, Diamonds: >= 0, IsInContent: not null }
            ? purchase
            : throw new FormatException("That is no purchase.");
    }

    /// <summary>The record goes only once the saves hold what it asks for, so that a failed write is tried again.</summary>
    private void Finish()
    {
        if (IsUnlockSaved() || !IsPaid)
        {
            // Whole already, or never paid.
            Remove();
        }
        else if (IsInContent == false)
        {
            // Paid for what the game no longer has.
            var bag = SavedBag();
            bag.AddCount(ConstBag.Diamond, Price);
            bag.Save();
            if (!bag.IsSaved(ConstBag.Diamond))
                return;

            Stage.Current.Log.Error($"购买记录'{FilePath}'中的{Set} {Id}已不在游戏内容中, 退回{Price}颗钻石");
            Remove();
        }
        else
        {
            var unlocked = PlayerModel.LoadUnlocks(Set);
            unlocked.Add(Id);
            PlayerModel.SaveUnlocks(Set, unlocked);
            if (IsUnlockSaved())
                Remove();
        }
    }

    private static BagModel SavedBag()
    {
        var bag = new BagModel();
        bag.Load();
        return bag;
    }
}
