namespace Cloudstep.Engine.Application;

/// <summary>Carries value records to whoever listens for their type. A send calls every listener before it returns.</summary>
public sealed class EventBus
{
    private readonly Dictionary<Type, IListeners> _listeners = [];

    public int ListenerCount => _listeners.Values.Sum(listeners => listeners.Count);

    public Subscription Listen<T>(Action<T> listener) where T : struct => Of<T>().Add(listener);

    public void StopListening<T>(Action<T> listener) where T : struct => Of<T>().Remove(listener);

    public void Send<T>(T record = default) where T : struct => Of<T>().Call(record);

    private Listeners<T> Of<T>()
    {
        if (!_listeners.TryGetValue(typeof(T), out var listeners))
            _listeners[typeof(T)] = listeners = new Listeners<T>();
        return (Listeners<T>)listeners;
    }
}
