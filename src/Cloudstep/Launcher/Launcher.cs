namespace Cloudstep;

/// <summary>The first code that runs: brings the application up behind the loading window.</summary>
public sealed class Launcher : Script
{
    public void LaunchGame()
    {
        // The models are restored now, before any window or text is asked for.
        _ = GameApp.Instance;
        UIManager.Instance.Open<UILoading>();
        VersionManager.Instance.CheckVersion(() => ResourceManager.Instance.UpdateResources(EnterGame));
    }

    public void EnterGame()
    {
        this.SendUILoadingEvent(LanguageManager.Get(ConstText.EnteringGame));
        GameApp.Instance.EnterGame();
    }

    protected override void OnStart() => LaunchGame();
}
