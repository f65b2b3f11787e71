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

    public static void UnlockWorld(this IContainerUser self, int worldId) =>
        self.Unlock(self.PlayerModel().UnlockWorldSet, worldId);

    public static void UnlockCharacter(this IContainerUser self, int characterId) =>
        self.Unlock(self.PlayerModel().UnlockCharacterSet, characterId);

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

    private static void Unlock(this IContainerUser self, IdSet unlocked, int id)
    {
        unlocked.Add(id);
        self.PlayerModel().Save();
    }
}
