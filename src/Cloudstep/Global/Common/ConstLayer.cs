namespace Cloudstep;

/// <summary>Names of drawing layers, which are collision layers as well.</summary>
public static class ConstLayer
{
    public const string Player = "Player";
    public const string Monster = "Monster";
    public const string Effect = "Effect";
    public const string UI = "UI";
    public const string Top = "Top";
}
