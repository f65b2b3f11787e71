/*
 * Turns a path into a template through ResourceManager, then hands over to the template-keyed
 * global pools, so a path and its template share one pool. Where the path has no template, getting
 * yields null and returning does nothing.
 */
namespace Cloudstep;

// The global pools, reached by a template's path.
public sealed partial class PoolManager
{
    /// <summary>The global pool of the template at a path, or null when there is no such template.</summary>
    public static GameObjectPool? GetGameObjectPool(string assetName)
    {
        if (ResourceManager.Load<SceneObject>(assetName) is not { } template)
            return null;

        // Remembered so that a release by path can find the template without loading it.
        Instance.AssetTemplate[assetName] = template;
        return GetGameObjectPool(template);
    }

    public static SceneObject? GetGameObject(string assetName, Vec2 position) => GetGameObjectPool(assetName)?.Get(position);

    public static T? GetGameObject<T>(string assetName, Vec2 position) where T : Component =>
        GetGameObject(assetName, position)?.Find<T>();

    public static void ReturnGameObject(string assetName, SceneObject go) => GetGameObjectPool(assetName)?.Return(go);

    public static void ReturnGameObject(string assetName, Component component) => ReturnGameObject(assetName, component.Object);

    /// <summary>
    /// A path without a template has no pool in which the object could be idle, so the answer is
    /// true.
    /// </summary>
    public static bool IsValidGameObject(string assetName, SceneObject go) => GetGameObjectPool(assetName)?.IsValid(go) ?? true;

    public static bool IsValidGameObject(string assetName, Component component) =>
        IsValidGameObject(assetName, component.Object);

    public static void ReleaseGameObjectPool(string assetName)
    {
        if (Instance.AssetTemplate.TryGetValue(assetName, out var template))
            ReleaseGameObjectPool(template);
    }
}
