namespace Cloudstep.Engine.Application;

/// <summary>
/// A service on a scene object of its own, kept across scene loads. A scene may place one with authored values;
/// otherwise the first access makes it, on an object named after the class.
/// </summary>
public abstract class SceneSingleton<TSelf> : Script where TSelf : SceneSingleton<TSelf>, new()
{
    public static TSelf Instance => Stage.Current.Shared<Slot>().Service ?? SceneObject.Create(typeof(TSelf).Name).Add(new TSelf());

    /// <summary>An override calls this first.</summary>
    protected internal override void OnCreate()
    {
        Stage.Shared<Slot>().Service = (TSelf)this;
        Object.KeepAcrossScenes();
    }

    private sealed class Slot
    {
        public TSelf? Service { get; set; }
    }
}
