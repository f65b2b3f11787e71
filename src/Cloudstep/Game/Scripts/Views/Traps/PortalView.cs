namespace Cloudstep;

/// <summary>Sends the character to one of its linked portals: to each once, before any comes up again.</summary>
[Authored]
public sealed class PortalView : TrapView, IPoolObject
{
    /// <summary>The line drawn to the portal that the character comes out of.</summary>
    public required LineRenderer lineTemplate;

    /// <summary>Played when the character goes through.</summary>
    public FeedbackPlayer? triggerFeedbacks;

    /// <summary>The portals that it sends the character to, each once before any comes up again.</summary>
    public List<PortalView> toList = [];

    private readonly List<PortalView> _usedLinks = [];
    private readonly List<(PortalView Link, LineRenderer Line)> _lines = [];

    private GameObjectPool LinePool => PoolManager.GetGameObjectPool(lineTemplate.Object);

    public void OnGet() => _usedLinks.Clear();

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var link in toList)
            _lines.Add((link, LinePool.Get(Position, Object).Get<LineRenderer>()));
    }

    protected override void OnFrame()
    {
        foreach (var (link, line) in _lines)
        {
            line.From = Vec2.Zero;
            line.To = (link.Position - Position) / Object.Scale;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // One that has just arrived is not sent on.
        if (toList.Count == 0 || !other.IsPlayer(out var character) || character.TeleportToPortal.Exists())
            return;

        triggerFeedbacks?.Play();
        var unused = RandomSet.GetRandom(toList, ignores: _usedLinks);
        if (unused is not null)
            _usedLinks.Add(unused);
        character.Teleport(unused ?? RandomSet.GetRandom(toList)!);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.IsPlayer(out var character) && character.TeleportToPortal == this)
            character.TeleportToPortal = null;
    }

    protected override void OnDestroy()
    {
        foreach (var (_, line) in _lines)
            LinePool.Return(line.Object);
        _lines.Clear();
    }
}
