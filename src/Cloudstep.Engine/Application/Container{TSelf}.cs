namespace Cloudstep.Engine.Application;

/// <summary>A container with one instance, which registers and initialises its modules on first access.</summary>
public abstract class Container<TSelf> : Container where TSelf : Container<TSelf>, new()
{
    private bool _started;

    public static TSelf Instance
    {
        get
        {
            var instance = Stage.Current.Shared<TSelf>();
            if (!instance._started)
            {
                instance._started = true;
                instance.Start();
            }

            return instance;
        }
    }
}
