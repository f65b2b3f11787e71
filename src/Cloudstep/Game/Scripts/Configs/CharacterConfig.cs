namespace Cloudstep;

/// <summary>A playable character. Durations are in seconds.</summary>
public sealed class CharacterConfig : ConfigBase
{
    /// <summary>The character's template, at home and in the worlds.</summary>
    public required SceneObject asset;

    /// <summary>Her animations, also on the offer at home.</summary>
    public required AnimationController ctrl;

    /// <summary>Locked until bought.</summary>
    public bool needRequirement;

    /// <summary>What unlocks her, and her price.</summary>
    public RequirementConfig requirement = new();

    /// <summary>The id of her name's text, on the offer at home.</summary>
    public int characterNameLangId;

    /// <summary>What its offer says once it is unlocked.</summary>
    public int featureLangId;

    /// <summary>Her hearts.</summary>
    public int initHealth = 3;

    /// <summary>Her extra hearts.</summary>
    public int initExtHealth;

    /// <summary>Jumps before landing, the first included.</summary>
    public int canJumpCount = 2;

    /// <summary>The share of the jump speed that every jump after the first gets, until the jumps are given back.</summary>
    public float jumpAgainScale = 1;

    /// <summary>Seconds that her dash lasts.</summary>
    public float dashDuration = 0.1f;

    /// <summary>Seconds of flight in her full gauge.</summary>
    public float airDuration = 1.8f;

    /// <summary>Seconds that her magnet lasts.</summary>
    public float magnetDuration = 5;

    /// <summary>Seconds of time slow in her full gauge.</summary>
    public float timeSlowDuration = 10;

    /// <summary>Seconds that nothing hurts her after a hit.</summary>
    public float invincibleDuration = 1;
}
