namespace Cloudstep;

/// <summary>The game's models and its one system.</summary>
public sealed class GameApp : Container<GameApp>
{
    private const int FRAME_RATE = 120;
    private const float SEED_RANGE = 1_000_000;

    /// <summary>Loads the game scene and then enters home.</summary>
    public void EnterGame() => GSceneManager.Instance.ToScene(ConstAssetName.Game, load => load.Completed += () =>
    {
        this.SendUILoadingEvent(LanguageManager.Get(ConstText.SceneLoaded));
        _ = CameraManager.Instance;
        Get<WorldSystem>().IntoHome();
    });

    protected override void Init()
    {
        // The models read its tables as they initialise.
        _ = ConfigManager.Instance;

        // A purchase that a kill or a failed write cut short is made whole before any model reads the saves.
        PurchaseRecord.Settle();
        Stage.Current.Clock.TargetFrameRate = FRAME_RATE;
        RandomSet.SetSuperSeed(Numbers.Round(RandomSet.Rand() * SEED_RANGE));

        Register(new BagModel());
        Register(new WorldModel());
        Register(new PlayerModel());
        Register(new SettingModel());
        Register(new WorldSystem());
    }
}
