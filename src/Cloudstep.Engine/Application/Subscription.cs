namespace Cloudstep.Engine.Application;

/// <summary>A listener's registration. Disposing of it ends the calls at once, even in the middle of a send.</summary>
public abstract class Subscription : IDisposable
{
    /// <summary>Ends the registration when the component's object is destroyed.</summary>
    public Subscription Until(Component owner)
    {
        owner.Object.Own(this);
        return this;
    }

    public abstract void Dispose();
}
