namespace Cloudstep;

/// <summary>A flying sword. It is only equipped and restored when its <see cref="WeaponConfig.type"/> says so too.</summary>
public sealed class FlyingSwordConfig : WeaponConfig
{
    public required SceneObject asset;
    public required SceneObject missileTemplate;
    public required Sprite sprite;
    public int flyingSwordNameLangId;
    public bool needRequirement;
    public RequirementConfig requirement = new();

    /// <summary>What its offer says once it is unlocked.</summary>
    public int featureLangId;
}
