namespace Cloudstep.Engine.Application;

/// <summary>Listeners, called in the order in which they came. One that is added during a call waits for the next.</summary>
internal sealed class Listeners<T> : IListeners
{
    // Replaced, never changed, so a send can walk it whatever the listeners do.
    private Entry[] _entries = [];

    public int Count => _entries.Length;

    public Subscription Add(Action<T> listener)
    {
        var entry = new Entry(this, listener);
        _entries = [.. _entries, entry];
        return entry;
    }

    public void Remove(Action<T> listener) => Array.Find(_entries, entry => entry.Listener == listener)?.Dispose();

    public void Call(T value)
    {
        foreach (var entry in _entries)
            entry.Listener?.Invoke(value);
    }

    private sealed class Entry(Listeners<T> list, Action<T> listener) : Subscription
    {
        public Action<T>? Listener { get; private set; } = listener;

        public override void Dispose()
        {
            Listener = null;
            list._entries = Array.FindAll(list._entries, entry => entry != this);
        }
    }
}
