namespace Cloudstep;

public static class ConstAssetName
{
    public const string UIRoot = "UIRoot";

    /// <summary>A window's template is this followed by its class name.</summary>
    public const string UIPrefix = "UI/";

    /// <summary>The scene that the game is played in.</summary>
    public const string Game = "Game";
}
