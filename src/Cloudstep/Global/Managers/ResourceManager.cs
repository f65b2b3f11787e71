namespace Cloudstep;

/// <summary>Loads assets by path, and makes and destroys copies of templates.</summary>
public sealed class ResourceManager : Singleton<ResourceManager>
{
    private readonly Dictionary<string, object?> _loadCache = [];

    /// <summary>The start-up's resource step. All the content comes with the game, so it only posts its tip.</summary>
    public void UpdateResources(Action? onComplete)
    {
        this.SendUILoadingEvent(LanguageManager.Get(ConstText.UpdatingResources));
        onComplete?.Invoke();
    }

    /// <summary>Null when there is no such asset. The miss is remembered, and logged once.</summary>
    public static T? Load<T>(string assetName) where T : class
    {
        if (!Instance._loadCache.TryGetValue(assetName, out var asset))
        {
            Instance._loadCache[assetName] = asset = Stage.Current.Content.Load<T>(assetName);
            if (asset is null)
                Stage.Current.Log.Error($"资源'{assetName}'不存在");
        }

        return asset as T;
    }

    /// <summary>An active, unturned copy at a world position.</summary>
    public static SceneObject Instantiate(SceneObject template, Vec2 position, SceneObject? parent = null)
    {
        var copy = template.Copy(parent, position, rotation: 0);
        copy.Active = true;
        return copy;
    }

    /// <summary>The copy's component. A copy that has none is destroyed again.</summary>
    public static T? Instantiate<T>(SceneObject? template, Vec2 position, SceneObject? parent = null) where T : Component
    {
        var copy = template is null ? null : Instantiate(template, position, parent);
        var component = copy?.Find<T>();
        if (component is null)
            Destroy(copy);
        return component;
    }

    public static T? Instantiate<T>(string assetName, Vec2 position, SceneObject? parent = null) where T : Component =>
        Instantiate<T>(Load<SceneObject>(assetName), position, parent);

    public static void Destroy(SceneObject? instance) => instance?.Destroy();
}
