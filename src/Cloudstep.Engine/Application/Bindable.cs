namespace Cloudstep.Engine.Application;

/// <summary>A value that tells its listeners when it is set to a different one.</summary>
public sealed class Bindable<T>(T initial = default!)
{
    private readonly Listeners<T> _listeners = new();

    public T Value
    {
        get;
        set
        {
            if (EqualityComparer<T>.Default.Equals(field, value))
                return;

            field = value;
            _listeners.Call(value);
        }
    } = initial;

    public int ListenerCount => _listeners.Count;

    /// <summary>Calls the listener on every change.</summary>
    public Subscription Listen(Action<T> listener) => _listeners.Add(listener);

    /// <summary>Calls the listener now with the present value, and then on every change.</summary>
    public Subscription Follow(Action<T> listener)
    {
        // The first call goes before the registration, so whatever it registers in turn hears of later changes first.
        listener(Value);
        return Listen(listener);
    }
}
