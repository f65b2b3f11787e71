namespace Cloudstep;

public static class UILoadingExtension
{
    /// <summary>Posts a tip for the loading window, if that is open.</summary>
    public static void SendUILoadingEvent(this object _, string tips) => EventManager.Instance.SendEvent(new LoadingEvent(tips));
}
