namespace Cloudstep.Engine.Application;

/// <summary>A plain service, made on first access, that lives as long as the stage.</summary>
public abstract class Singleton<TSelf> where TSelf : Singleton<TSelf>, new()
{
    public static TSelf Instance => Stage.Current.Shared<TSelf>();
}
