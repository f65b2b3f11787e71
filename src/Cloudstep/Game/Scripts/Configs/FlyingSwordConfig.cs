namespace Cloudstep;

/// <summary>A flying sword. It is only equipped and restored when its <see cref="WeaponConfig.type"/> says so too.</summary>
public sealed class FlyingSwordConfig : WeaponConfig
{
    /// <summary>The sword's template, taken from its pool when it is equipped.</summary>
    public required SceneObject asset;

    /// <summary>The homing missile that it fires.</summary>
    public required SceneObject missileTemplate;

    /// <summary>The sword's picture, on the sword, its missiles and its offer.</summary>
    public required Sprite sprite;

    /// <summary>The id of its name's text, on the offer at home.</summary>
    public int flyingSwordNameLangId;

    /// <summary>Locked until bought.</summary>
    public bool needRequirement;

    /// <summary>What unlocks it, and its price.</summary>
    public RequirementConfig requirement = new();

    /// <summary>What its offer says once it is unlocked.</summary>
    public int featureLangId;
}
