namespace Cloudstep;

/// <summary>
/// For tools, never in play: while this is on, parts fill themselves at once, with plain copies instead of pooled ones.
/// </summary>
public static class Authoring
{
    public static bool IsOn
    {
        get => Stage.Current.Shared<State>().IsOn;
        set => Stage.Current.Shared<State>().IsOn = value;
    }

    private sealed class State
    {
        public bool IsOn { get; set; }
    }
}
