namespace Cloudstep;

public sealed class GSceneManager : Singleton<GSceneManager>
{
    /// <summary>Starts replacing the scene and returns without waiting.</summary>
    public void ToScene(string sceneName, Action<SceneLoad>? onStartLoading)
    {
        var load = Stage.Current.Scene.Load(sceneName);
        onStartLoading?.Invoke(load);
    }
}
