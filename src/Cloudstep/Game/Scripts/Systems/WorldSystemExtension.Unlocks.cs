namespace Cloudstep;

// Requirements, prices, and what the player has unlocked.
public static partial class WorldSystemExtension
{
    public static bool IsUnlockWorld(this IContainerUser self, int worldId) =>
        self.PlayerModel().UnlockWorldSet.Contains(worldId);

    public static bool IsUnlockCharacter(this IContainerUser self, int characterId) =>
        self.PlayerModel().UnlockCharacterSet.Contains(characterId);

    public static bool IsUnlockFlyingSword(this IContainerUser self, int flyingSwordId) =>
        self.PlayerModel().UnlockFlyingSwordSet.Contains(flyingSwordId);

    /// <summary>Unlocks and saves, with nothing paid and no record of a purchase: <see cref="BuyUnlock"/> pays.</summary>
    public static void UnlockWorld(this IContainerUser self, int worldId) =>
        self.Unlock(self.PlayerModel().UnlockWorldSet, worldId);

    /// <inheritdoc cref="UnlockWorld"/>
    public static void UnlockCharacter(this IContainerUser self, int characterId) =>
        self.Unlock(self.PlayerModel().UnlockCharacterSet, characterId);

    /// <inheritdoc cref="UnlockWorld"/>
    public static void UnlockFlyingSword(this IContainerUser self, int flyingSwordId) =>
        self.Unlock(self.PlayerModel().UnlockFlyingSwordSet, flyingSwordId);

    public static bool IsMeetRequirementArea(this IContainerUser self, RequirementAreaConfig requirementArea) =>
        self.PlayerModel().HistoryScores.GetValueOrDefault(requirementArea.area) >= requirementArea.needScore
        && self.PlayerModel().HistoryDistances.GetValueOrDefault(requirementArea.area) >= requirementArea.needDistance;

    /// <summary>Spends nothing.</summary>
    public static bool IsMeetRequirement(this IContainerUser self, RequirementConfig requirement) =>
        requirement.needAreas.TrueForAll(self.IsMeetRequirementArea) && self.IsMeetDiamond(requirement.needDiamond);

    public static bool IsMeetDiamond(this IContainerUser self, int needDiamond) =>
        self.BagModel().GetCount(ConstBag.Diamond) >= needDiamond;

    /// <summary>Pays and saves. It does not look whether the bag holds enough.</summary>
    public static void Buy(this IContainerUser self, int diamond)
    {
        self.BagModel().AddCount(ConstBag.Diamond, -diamond);
        self.BagModel().Save();
    }

    /// <summary>
    /// Pays and unlocks, all or nothing: a <see cref="PurchaseRecord"/> stands in the saves meanwhile. The set goes by the
    /// name of its key, such as <see cref="PlayerModel.UNLOCK_WORLD_SET_KEY"/>. False if nothing was bought because the
    /// record or the bag could not be written, or an earlier unlock still cannot; the diamonds are then as they were. An
    /// unlock that could not be written is held all the same, and its record stays for the next start to finish.
    /// </summary>
    public static bool BuyUnlock(this IContainerUser self, int price, string set, int id)
    {
        // The record of an earlier purchase whose unlock could not be written is about to be replaced: the unlock goes first.
        var player = self.PlayerModel();
        if (PurchaseRecord.Pending is { } earlier && player.UnlockSetOf(earlier.Set)!.Contains(earlier.Id)
            && !earlier.IsUnlockSaved())
        {
            player.Save();
            if (!earlier.IsUnlockSaved())
                return false;
        }

        var bag = self.BagModel();
        var purchase = new PurchaseRecord(price, set, id, bag.GetCount(ConstBag.Diamond));
        if (!purchase.Write())
            return false;

        self.Buy(price);
        if (!bag.IsSaved(ConstBag.Diamond))
        {
            bag.AddCount(ConstBag.Diamond, purchase.Diamonds - bag.GetCount(ConstBag.Diamond));
            PurchaseRecord.Remove();
            return false;
        }

        self.Unlock(player.UnlockSetOf(set)!, id);
        if (purchase.IsUnlockSaved())
            PurchaseRecord.Remove();
        return true;
    }

    private static void Unlock(this IContainerUser self, IdSet unlocked, int id)
    {
        unlocked.Add(id);
        self.PlayerModel().Save();
    }
}
