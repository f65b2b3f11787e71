namespace Cloudstep;

// Streaming: a few parts live at a time; as the character advances the oldest goes and the next one in the queue is appended.
[Authored]
public sealed partial class WorldView
{
    /// <summary>How many parts live at a time; at least 2.</summary>
    public int loopCount = 4;

    private readonly List<WorldPartConfig> _waitSpawnPartConfigs = [];
    private readonly List<WorldPartView> _parts = [];

    /// <summary>The index that the next part gets.</summary>
    private int _partIndex;

    /// <summary>The index that belongs to the queue's first entry.</summary>
    private int _partStartIndex;

    /// <summary>The character's advance since a part was last dropped.</summary>
    private double _partDeltaX;

    /// <summary>The live parts, oldest first.</summary>
    public IReadOnlyList<WorldPartView> Parts => _parts;

    /// <summary>Fills the queue for the player's location.</summary>
    public void SetConfig(WorldConfig config)
    {
        Config = config;
        this.WorldModel().PartArea = config.partArea;
        RestartQueue(0, config.defaultPartConfig, config.campPartConfig);
        switch (this.InWhere())
        {
            case ELocation.Test: CollectParts(ELevel.Test); break;
            case ELocation.Guide: CollectParts(ELevel.Guide); break;
            case ELocation.Battle: QueueSection(); break;
        }
    }

    public void SpawnParts()
    {
        double x = -bgWidth;
        while (_parts.Count < loopCount)
        {
            var part = SpawnPart(NextQueued());
            part.SetPosition(new Vec2(x, 0));
            x += part.Width;
        }
    }

    /// <summary>Replaces all parts after the one with this index by the beginning of a new section.</summary>
    public void SpawnNextParts(int index)
    {
        while (_parts[^1].Index > index)
            DropPart(_parts[^1]);

        RestartQueue(index + 1, Config.campPartConfig);
        QueueSection();
        while (_parts.Count < loopCount)
            AppendPart();
    }

    /// <summary>One part an event at most: the distance of a teleport is worked off over the next frames.</summary>
    private void AddDeltaParts(double deltaX)
    {
        _partDeltaX += deltaX;
        if (_parts is not [var first, ..] || _partDeltaX <= first.Width)
            return;

        _partDeltaX -= first.Width;
        DropPart(first);
        AppendPart();
    }

    private void RestartQueue(int startIndex, params ReadOnlySpan<WorldPartConfig> opening)
    {
        _partIndex = startIndex;
        _partStartIndex = startIndex;
        _waitSpawnPartConfigs.Clear();
        _waitSpawnPartConfigs.AddRange(opening);
    }

    private void CollectParts(ELevel level) => _waitSpawnPartConfigs.AddRange(ConfigManager.GetWorldPartConfigs(level));

    private void QueueSection()
    {
        var area = this.WorldModel().PartArea;
        for (var i = 0; i < Config.partCount; i++)
        {
            var drawn = this.CurrentLevelConfig()?.RandomPartConfig(area);
            if (drawn is null)
                Stage.Log.Error($"世界'{Config.Name}'没有可抽取的地块");
            _waitSpawnPartConfigs.Add(drawn ?? Config.campPartConfig);
        }

        this.WorldModel().NextDifferentIndex.Value = _partStartIndex + _waitSpawnPartConfigs.Count - 1;
    }

    /// <summary>Past the queue's end its last entry repeats.</summary>
    private WorldPartConfig NextQueued() =>
        _waitSpawnPartConfigs[Math.Min(_partIndex - _partStartIndex, _waitSpawnPartConfigs.Count - 1)];

    private void AppendPart()
    {
        var previous = _parts[^1].Position;
        var part = SpawnPart(NextQueued());
        part.SetPosition(previous + Vec2.Right * part.Width);
    }

    private WorldPartView SpawnPart(WorldPartConfig partConfig)
    {
        var part = ResourceManager.Instantiate<WorldPartView>(partConfig.asset, Vec2.Zero, Object)!;
        part.SetConfig(partConfig);
        part.Index = _partIndex++;
        _parts.Add(part);
        return part;
    }

    private void DropPart(WorldPartView part)
    {
        _parts.Remove(part);
        ResourceManager.Destroy(part.Object);
    }
}
