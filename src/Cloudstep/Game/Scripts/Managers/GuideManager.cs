namespace Cloudstep;

public static class GuideManager
{
    /// <summary>Has an open window point the tutorial's finger at one of its controls.</summary>
    public static void ShowFinger(string windowName, string targetName) =>
        UIManager.Instance.Get(windowName)?.SetFinger(targetName);
}
