namespace Cloudstep;

/// <summary>The one record of settings that hold for the whole game. Speeds are in world units a second.</summary>
public sealed class AGlobalConfig : Record
{
    /// <summary>Shows the way into the test world at home.</summary>
    public bool isTestMode;

    /// <summary>A world part without a speech of its own has the character say the part's name.</summary>
    public bool isDialog;

    public required SceneObject homeAsset;
    public required CharacterConfig defaultCharacter;
    public float moveSpeed = 3.2f;
    public float gravityScale = 2;
    public float jumpVelocity = 8;
    public float downVelocity = 20;
    public float dashSpeed = 10;

    /// <summary>Points for a coin.</summary>
    public float coinScore = 1;

    /// <summary>Points for a world unit of distance.</summary>
    public float moveScore = 0.1f;

    /// <summary>Diamonds for a point.</summary>
    public float convertDiamond = 0.005f;

    public List<BattleLevelConfig> battleLevelConfigs = [];
}
