/*
 * Gives an IContainerUser short ways to the world system and the models in its container, and to
 * what those hold. The plain getters ask the container at each call, and the other members go
 * through them, so nothing is cached here. The player model's current place then decides whether
 * the home's or the world's object is the parent for new objects.
 */
namespace Cloudstep;

/// <summary>Shortcuts for everything that belongs to the game's container.</summary>
public static partial class WorldSystemExtension
{
    public static WorldSystem WorldSystem(this IContainerUser self) => self.Container.Get<WorldSystem>();
    public static SettingModel SettingModel(this IContainerUser self) => self.Container.Get<SettingModel>();
    public static WorldModel WorldModel(this IContainerUser self) => self.Container.Get<WorldModel>();
    public static PlayerModel PlayerModel(this IContainerUser self) => self.Container.Get<PlayerModel>();
    public static BagModel BagModel(this IContainerUser self) => self.Container.Get<BagModel>();

    /// <summary>
    /// Null when the world system holds no character, so callers test the result at each use.
    /// </summary>
    public static CharacterView? Player(this IContainerUser self) => self.WorldSystem().Player;
    public static HomeView? Home(this IContainerUser self) => self.WorldSystem().Home;
    public static WorldView? World(this IContainerUser self) => self.WorldSystem().World;
    public static BattleLevelConfig? CurrentLevelConfig(this IContainerUser self) => self.WorldModel().CurrentLevelConfig;
    /// <summary>
    /// Reads the place as it is now; to hear of changes, follow PlayerModel.InWhere itself, as
    /// UIMain does.
    /// </summary>
    public static ELocation InWhere(this IContainerUser self) => self.PlayerModel().InWhere.Value;

    /// <summary>The parent for shots and effects, so that they go when the player leaves the place.</summary>
    public static SceneObject? InWhereTransform(this IContainerUser self) => self.InWhere() switch
    {
        ELocation.None => null,
        ELocation.Home => self.Home()?.Object,
        _ => self.World()?.Object,
    };
}
