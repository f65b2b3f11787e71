namespace Cloudstep;

public sealed class VersionManager : Singleton<VersionManager>
{
    /// <summary>The start-up's version step. The game uses no network, so it only posts its tip.</summary>
    public void CheckVersion(Action? onComplete)
    {
        this.SendUILoadingEvent(LanguageManager.Get(ConstText.CheckingVersion));
        onComplete?.Invoke();
    }
}
