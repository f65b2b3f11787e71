namespace Cloudstep;

/// <summary>One stretch of a world. Its trigger box covers it and gives its width.</summary>
public sealed class WorldPartView : UnitView
{
    private BoxCollider? _boxCollider;
    private WorldPartConfig? _config;
    private Routine? _coroutine;

    public BoxCollider BoxCollider => _boxCollider ??= Object.Get<BoxCollider>();
    public double Width => BoxCollider.Size.X;
    public WorldPartConfig? Config => _config;

    /// <summary>Its place in the world's sequence of parts.</summary>
    public int Index { get; set; }

    public void SetConfig(WorldPartConfig config) => _config = config;

    public void SetPosition(Vec2 position) => Position = position;

    protected override void OnCreate()
    {
        base.OnCreate();
        _coroutine = WorldSystemExtension.TryChildrenSpawnCoroutine(Object);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayer(out var character))
            return;

        character.dialogCom.Close(isForceClose: true, playFeedbacks: false);
        if (_config is { dialogLangId: not ConstText.None } config)
            character.dialogCom.Say(() => LanguageManager.Get(config.dialogLangId));
        else if (_config is { } silent && ConfigManager.Global.isDialog)
            character.dialogCom.Say(() => silent.asset.Name);

        this.WorldSystem().TriggerPart(Index);
    }

    /// <summary>Gives everything back now: a frame later it would all have been destroyed with the part.</summary>
    protected override void OnDestroy()
    {
        WorldSystemExtension.DestroyChildrenSpawnCoroutine(_coroutine);
        _coroutine = null;
        WorldSystemExtension.TryChildrenDespawn(Object);
    }
}
