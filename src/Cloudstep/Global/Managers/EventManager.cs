namespace Cloudstep;

/// <summary>An event bus that needs no container. It carries the loading tips.</summary>
public sealed class EventManager : Singleton<EventManager>
{
    private readonly EventBus _tes = new();

    public Subscription RegisterEvent<T>(Action<T> onEvent) where T : struct => _tes.Listen(onEvent);

    public void UnRegisterEvent<T>(Action<T> onEvent) where T : struct => _tes.StopListening(onEvent);

    public void SendEvent<T>(T e = default) where T : struct => _tes.Send(e);
}
