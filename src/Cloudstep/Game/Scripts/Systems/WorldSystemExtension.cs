using System.Diagnostics.CodeAnalysis;

namespace Cloudstep;

/// <summary>Shortcuts for everything that belongs to the game's container.</summary>
public static partial class WorldSystemExtension
{
    public static WorldSystem WorldSystem(this IContainerUser self) => self.Container.Get<WorldSystem>();
    public static SettingModel SettingModel(this IContainerUser self) => self.Container.Get<SettingModel>();
    public static WorldModel WorldModel(this IContainerUser self) => self.Container.Get<WorldModel>();
    public static PlayerModel PlayerModel(this IContainerUser self) => self.Container.Get<PlayerModel>();
    public static BagModel BagModel(this IContainerUser self) => self.Container.Get<BagModel>();

    public static CharacterView? Player(this IContainerUser self) => self.WorldSystem().Player;
    public static HomeView? Home(this IContainerUser self) => self.WorldSystem().Home;
    public static WorldView? World(this IContainerUser self) => self.WorldSystem().World;
    public static BattleLevelConfig? CurrentLevelConfig(this IContainerUser self) => self.WorldModel().CurrentLevelConfig;
    public static ELocation InWhere(this IContainerUser self) => self.PlayerModel().InWhere.Value;

    /// <summary>The parent for shots and effects, so that they go when the player leaves the place.</summary>
    public static SceneObject? InWhereTransform(this IContainerUser self) => self.InWhere() switch
    {
        ELocation.None => null,
        ELocation.Home => self.Home()?.Object,
        _ => self.World()?.Object,
    };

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

    /// <summary>Hurts the collider's unit, unless it has none or it is on the attacker's side.</summary>
    public static void TakeDamage(this Collider self, UnitView attacker, float damage)
    {
        if (self.Object.Find<UnitView>() is { } unit && unit.unitType != attacker.unitType)
            unit.TakeDamage(attacker, damage);
    }

    public static bool IsPlayer(this Collider self, [NotNullWhen(true)] out CharacterView? character)
    {
        character = self.Object.Tag == ConstTag.Player ? self.Object.Find<CharacterView>() : null;
        return character is not null;
    }

    private static void Unlock(this IContainerUser self, IdSet unlocked, int id)
    {
        unlocked.Add(id);
        self.PlayerModel().Save();
    }
}
