namespace Cloudstep;

/// <summary>The one record of settings that hold for the whole game. Speeds are in world units a second.</summary>
public sealed class AGlobalConfig : Record
{
    /// <summary>Shows the way into the test world at home.</summary>
    public bool isTestMode;

    /// <summary>A world part without a speech of its own has the character say the part's name.</summary>
    public bool isDialog;

    /// <summary>The home's template.</summary>
    public required SceneObject homeAsset;

    /// <summary>The character played until another is chosen.</summary>
    public required CharacterConfig defaultCharacter;

    /// <summary>
    /// How fast the character runs, in units a second; the slowest that the view catches up after a portal.
    /// </summary>
    public float moveSpeed = 3.2f;

    /// <summary>The character's share of the world's gravity; the jump sounds are chosen against it.</summary>
    public float gravityScale = 2;

    /// <summary>The upward speed that a jump gives.</summary>
    public float jumpVelocity = 8;

    /// <summary>The downward speed that a drop from the air gives.</summary>
    public float downVelocity = 20;

    /// <summary>How fast a dash goes, in units a second.</summary>
    public float dashSpeed = 10;

    /// <summary>Points for a coin.</summary>
    public float coinScore = 1;

    /// <summary>Points for a world unit of distance.</summary>
    public float moveScore = 0.1f;

    /// <summary>Diamonds for a point.</summary>
    public float convertDiamond = 0.005f;

    /// <summary>The difficulty bands of the worlds, each from a number of sections on.</summary>
    public List<BattleLevelConfig> battleLevelConfigs = [];
}
