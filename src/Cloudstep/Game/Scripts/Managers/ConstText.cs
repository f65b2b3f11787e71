namespace Cloudstep;

/// <summary>The ids of the language texts that the code asks for. All others are named by the content.</summary>
public static class ConstText
{
    public const int None = 0;

    // What a battle world's offer says.
    public const int OfferWorldName = 1;
    public const int OfferBestScore = 2;
    public const int OfferBestDistance = 3;
    public const int OfferHasFee = 4;
    public const int OfferFee = 5;

    // Loading tips.
    public const int EnteringGame = 1000;
    public const int SceneLoaded = 1001;
    public const int UpdatingResources = 1002;
    public const int CheckingVersion = 1003;
    public const int Loading = 1999;

    public const int SpaceKey = 1100;

    public const int ResultScore = 900017;
    public const int ResultDistance = 900018;
    public const int BestScore = 900019;
    public const int BestDistance = 900020;
    public const int RunScore = 900021;
    public const int RunDistance = 900022;
}
