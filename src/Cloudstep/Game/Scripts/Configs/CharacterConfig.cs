namespace Cloudstep;

/// <summary>A playable character. Durations are in seconds.</summary>
public sealed class CharacterConfig : ConfigBase
{
    public required SceneObject asset;
    public required AnimationController ctrl;
    public bool needRequirement;
    public RequirementConfig requirement = new();
    public int characterNameLangId;

    /// <summary>What its offer says once it is unlocked.</summary>
    public int featureLangId;

    public int initHealth = 3;
    public int initExtHealth;

    /// <summary>Jumps before landing, the first included.</summary>
    public int canJumpCount = 2;

    public float dashDuration = 0.1f;
    public float airDuration = 1.8f;
    public float magnetDuration = 5;
    public float timeSlowDuration = 10;
    public float invincibleDuration = 1;
}
