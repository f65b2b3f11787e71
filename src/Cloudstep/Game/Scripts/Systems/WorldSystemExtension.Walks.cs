namespace Cloudstep;

// The walks that fill an object with its content, and empty it again.
public static partial class WorldSystemExtension
{
    /// <summary>Starts filling an object on the routine host. When authoring, fills it at once and returns no handle.</summary>
    public static Routine? TryChildrenSpawnCoroutine(SceneObject go)
    {
        if (!Authoring.IsOn)
            return CoroutineManager.Instance.CreatorCoroutine(TryChildrenSpawnASyn(go));

        TryChildrenSpawn(go);
        return null;
    }

    public static void DestroyChildrenSpawnCoroutine(Routine? handle) => CoroutineManager.Instance.DestroyCoroutine(handle);

    /// <summary>Decoration switches, then displays, then spawners, one a frame: a new world part never stalls a frame.</summary>
    public static IEnumerator<Pause> TryChildrenSpawnASyn(SceneObject go) => OnePerFrame(
        () => [.. go.FindBelow<DisplayCom>(), .. go.FindBelow<BasicDisplay>(), .. go.FindBelow<ObjectSpawner>()],
        static component =>
        {
            (component as DisplayCom)?.Process();
            (component as ISpawner)?.Spawn();
        });

    /// <summary>Displays, then spawners, one a frame: for an object that stays around meanwhile.</summary>
    public static IEnumerator<Pause> TryChildrenDespawnASyn(SceneObject go) => OnePerFrame(
        () => [.. go.FindBelow<BasicDisplay>(), .. go.FindBelow<ObjectSpawner>()],
        static component => ((ISpawner)component).Despawn());

    /// <summary>Fills an object at once, leaving its decoration switches alone.</summary>
    public static void TryChildrenSpawn(SceneObject go)
    {
        ISpawner[] spawners = [.. go.FindBelow<BasicDisplay>(), .. go.FindBelow<ObjectSpawner>()];
        foreach (var spawner in spawners)
            spawner.Spawn();
    }

    /// <summary>
    /// Empties an object at once, hidden content too. Innermost first, so nothing goes to its pool with others in it.
    /// </summary>
    public static void TryChildrenDespawn(SceneObject go)
    {
        var spawners = go.FindBelow<ISpawner>(includeInactive: true);
        for (var i = spawners.Count - 1; i >= 0; i--)
            spawners[i].Despawn();
    }

    private static IEnumerator<Pause> OnePerFrame(Func<List<Component>> find, Action<Component> visit)
    {
        foreach (var entry in find().ConvertAll(static component => new LifeRef<Component>(component)))
        {
            if (entry.Value is not { } component)
                continue;

            visit(component);
            yield return Pause.OneFrame;
        }
    }
}
