namespace Cloudstep.Tools.Playing;

/// <summary>How much there is of everything that a leak would make more of.</summary>
/// <param name="LiveObjects">Those that wait in pools too.</param>
/// <param name="IdleObjects">Those that wait in pools. A pool grows to the most that was ever needed at once.</param>
/// <param name="Timers">Waiting or running.</param>
/// <param name="Listeners">To the game's events and to the values of its models.</param>
/// <param name="Pools">Global ones and those of owners.</param>
/// <param name="Voices">Sounding or paused.</param>
/// <param name="HeapKB">Of the whole process, after a full collection.</param>
internal sealed record Census(int LiveObjects, int IdleObjects, int Timers, int Listeners, int Pools, int Voices, long HeapKB)
{
    public static Census Take(Stage stage) => new(
        CountObjects([.. stage.Scene.Roots]),
        stage.Scene.FindAll<GameObjectPoolCom>(includeInactive: true).Sum(holder => CountObjects(holder.Object.Children)),
        TimerManager.Instance.TimerCount,
        CountListeners(GameApp.Instance),
        stage.Scene.FindAll<GameObjectPoolCom>(includeInactive: true).Count,
        stage.Mixer.Voices.Count,
        GC.GetTotalMemory(forceFullCollection: true) / 1024);

    public override string ToString() =>
        $"{LiveObjects} objects ({IdleObjects} idle), {Timers} timers, {Listeners} listeners, "
        + $"{Pools} pools, {Voices} voices, {HeapKB} KB";

    private static int CountObjects(ReadOnlySpan<SceneObject> objects)
    {
        var count = objects.Length;
        foreach (var one in objects)
            count += CountObjects(one.Children);
        return count;
    }

    private static int CountListeners(GameApp game)
    {
        Model[] models = [game.Get<WorldModel>(), game.Get<PlayerModel>(), game.Get<SettingModel>()];
        var counts =
            from model in models
            from value in model.GetType().GetProperties()
            select value.PropertyType.GetProperty(nameof(Bindable<>.ListenerCount))?.GetValue(value.GetValue(model)) as int?;
        return game.Events.ListenerCount + counts.Sum(count => count ?? 0);
    }
}
