/*
 * Gathers the strings that tell kinds of scene objects apart. The main camera's is taken from the
 * engine's own constant, so the two cannot drift apart, while None is a number and not a tag.
 */
namespace Cloudstep;

public static class ConstTag
{
    /// <summary>Stands for "no id".</summary>
    public const int None = -1;

    public const string MainCamera = Camera.MainTag;
    public const string Player = "Player";
    public const string Monster = "Monster";
    public const string Trap = "Trap";
    public const string Item = "Item";
    public const string Ground = "Ground";
    public const string Platform = "Platform";
    public const string WorldPart = "WorldPart";
    public const string Skill = "Skill";
    public const string Projectile = "Projectile";
    public const string Explosion = "Explosion";
}
