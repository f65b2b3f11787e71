namespace Cloudstep;

/// <summary>Leads into a world, or to another spot at home, or only chatters.</summary>
[Authored]
public sealed class WorldNpcView : NpcView
{
    /// <summary>What it does: Battle enters its world, Portal takes the character to another.</summary>
    public EWorldNpc npc;

    /// <summary>The label with the world's name or price.</summary>
    public WorldTextCom? worldTextCom;

    /// <summary>The world on offer. For a portal, only what locks it; one without is always open.</summary>
    public WorldConfig? config;

    /// <summary>Where a portal takes the character.</summary>
    public WorldNpcView? to;

    /// <summary>Whether it chatters: a text comes up by itself every so many seconds.</summary>
    public bool isSpaceShowDialog;

    /// <summary>The id of its chatter's text.</summary>
    public int dialogLangId;

    /// <summary>Seconds from one chatter to the next.</summary>
    public float dialogSpaceTime = 10;

    /// <summary>Seconds that a chatter stays up, at the least; it stays up to twice as long.</summary>
    public float dialogDuration = 3;

    private Timer? _dialogLoopTimer;

    protected override Func<string>? Speech => BattleWorld switch
    {
        null => null,
        var world when IsUnlock => () => Describe(world),
        var world => () => LanguageManager.Get(world.requirement.descriptionLangId),
    };

    private WorldConfig? BattleWorld => npc == EWorldNpc.Battle && config?.location == ELocation.Battle ? config : null;

    protected override void OnCreate()
    {
        base.OnCreate();
        if (BattleWorld is { } world)
            worldTextCom?.ShowText(world.modelNameLangId);
        if (isSpaceShowDialog)
        {
            _dialogLoopTimer = TimerManager.Instance.SetLoopTimer(
                (_, _) => Chatter(), dialogSpaceTime, RandomSet.Rand() * dialogSpaceTime);
        }
        if (config?.location == ELocation.Test)
            Object.Active = ConfigManager.Global.isTestMode;
        SetUnlock(config is not { needRequirement: true } || this.IsUnlockWorld(config.id));
    }

    protected override void OnDestroy()
    {
        _dialogLoopTimer?.SetValid();
        _dialogLoopTimer = null;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        base.OnTriggerEnter(other);
        if (npc == EWorldNpc.Battle && config is { } world)
            Stage.Painter.Expect(world.asset);
    }

    protected override void OnLeft()
    {
        if (npc == EWorldNpc.Battle)
            base.OnLeft();
    }

    protected override void NormalInteraction()
    {
        if (npc == EWorldNpc.Portal)
            Portal();
        else if (npc == EWorldNpc.Battle)
            Battle(config!);
    }

    protected override void BuyInteraction() => Purchase(config!.requirement, PlayerModel.UNLOCK_WORLD_SET_KEY, config.id);

    private void Battle(WorldConfig world)
    {
        if (world.needCostDiamond)
        {
            if (!this.IsMeetDiamond(world.needDiamond))
            {
                PlayBuyFailFeedback();
                return;
            }

            this.Buy(world.needDiamond);
        }

        useFeedbacks?.Play();
        this.WorldSystem().IntoWorld(world);
    }

    private void Portal()
    {
        if (to is null || this.Player() is not { } player)
            return;

        player.Position = to.Position;
        player.trailRender.Clear();
        to.useFeedbacks?.Play();
    }

    private void Chatter()
    {
        dialogCom?.Say(() => LanguageManager.Get(dialogLangId));
        TimerManager.Instance.SetTimer(
            this, () => dialogCom?.Close(isForceClose: true, playFeedbacks: false), (RandomSet.Rand() + 1) * dialogDuration);
    }

    private string Describe(WorldConfig world)
    {
        var player = this.PlayerModel();
        var name = LanguageManager.Get(ConstText.OfferWorldName, LanguageManager.Get(world.modelNameLangId));
        var score = LanguageManager.Get(
            ConstText.OfferBestScore, Numbers.Floor(player.HistoryScores.GetValueOrDefault(world.partArea)));
        var distance = LanguageManager.Get(
            ConstText.OfferBestDistance, Numbers.Floor(player.HistoryDistances.GetValueOrDefault(world.partArea)));
        var fee = world.needCostDiamond
            ? $"{LanguageManager.Get(ConstText.OfferHasFee)}\n{LanguageManager.Get(ConstText.OfferFee, world.needDiamond)}"
            : "";
        return $"{name}\n{score}\n{distance}\n{fee}";
    }
}
