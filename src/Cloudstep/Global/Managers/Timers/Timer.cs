namespace Cloudstep;

/// <summary>One scheduled callback, counted in game time.</summary>
public sealed class Timer
{
    private const ulong NO_ID = unchecked((ulong)ConstTag.None);

    private readonly Action<Timer, float> _onCallback;

    internal Timer(ulong id, Action<Timer, float> callback, float delay, bool loop, float interval)
    {
        UUID = id;
        _onCallback = callback;
        Delay = Math.Max(delay, 0);
        Loop = loop;
        Interval = interval;
    }

    public ulong UUID { get; private set; }

    /// <summary>Seconds until the first firing, which comes when this falls below 0.</summary>
    public float Delay { get; private set; }

    public bool Loop { get; }
    public float Interval { get; }

    /// <summary>Seconds since a repeating timer last fired.</summary>
    public float CurrentTime { get; private set; }

    public bool IsValid() => UUID != NO_ID;

    /// <summary>Clears the timer for good, whatever the name suggests.</summary>
    public void SetValid() => UUID = NO_ID;

    internal void Tick(float deltaTime)
    {
        if (!CountToFiring(deltaTime))
            return;

        try
        {
            _onCallback(this, deltaTime);
        }
        finally
        {
            CurrentTime = 0;
            if (!Loop)
                SetValid();
        }
    }

    /// <summary>Counts the delay down, and after that the interval up. True when the callback is due.</summary>
    private bool CountToFiring(float deltaTime)
    {
        if (Delay >= 0)
        {
            Delay -= deltaTime;
            return Delay < 0;
        }

        CurrentTime += deltaTime;
        return CurrentTime >= Interval;
    }
}
