namespace Cloudstep.Engine.Application;

/// <summary>
/// A service on a scene object of its own, kept across scene loads. A scene may place one with authored values;
/// otherwise the first access makes it, on an object named after the class.
/// </summary>
public abstract class SceneSingleton<TSelf> : Script where TSelf : SceneSingleton<TSelf>, new()
{
    public static TSelf Instance => Stage.Current.Shared<Slot>().Service ?? Create();

    /// <summary>An override calls this first.</summary>
    protected internal override void OnCreate()
    {
        Stage.Shared<Slot>().Service = (TSelf)this;
        Object.KeepAcrossScenes();
    }

    /// <summary>One that the scene places may be asked for before its own turn to be created has come.</summary>
    private static TSelf Create()
    {
        if (Stage.Current.Scene.FindAll<TSelf>() is not [var placed, ..])
            return SceneObject.Create(typeof(TSelf).Name).Add(new TSelf());

        placed.Object.Refresh();
        placed.CreateIfDue();
        return placed;
    }

    private sealed class Slot
    {
        public TSelf? Service { get; set; }
    }
}
