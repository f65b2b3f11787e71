namespace Cloudstep;

/// <summary>Owns the home, the world and the player character, and leads from one to the next.</summary>
public sealed class WorldSystem : GameSystem
{
    private const float DEATH_TIME_SCALE = 0.75f;
    private const float DEATH_SLOW_DURATION = 3;
    private const float RESULT_DELAY = 3;
    private const float CONTINUE_INVINCIBLE_DURATION = 3;

    private HomeView? _home;
    private WorldView? _world;
    private CharacterView? player;
    private NpcView? _triggerNpc;

    public HomeView? Home => _home;
    public WorldView? World => _world;

    /// <summary>Null only until home is first entered.</summary>
    public CharacterView? Player => player;

    /// <summary>The offer in reach.</summary>
    public NpcView? TriggerNpc => _triggerNpc is { IsRunning: true } ? _triggerNpc : null;

    private static CameraCom MainCamera => CameraManager.Instance.MainCom;

    public void IntoHome()
    {
        UIManager.Instance.CloseAll();
        UIManager.Instance.Open<UIMain>();
        Leave();
        _home = ResourceManager.Instantiate<HomeView>(ConfigManager.Global.homeAsset, Vec2.Zero)!;

        this.PlayerModel().InWhere.Value = ELocation.Home;
        this.WorldModel().Clear();
        CreatePlayer(StartAtHome(_home), _home);
        EquipWeapon();
    }

    public void ReturnHome()
    {
        MainCamera.DisplayBlack(false);
        IntoHome();
    }

    public void IntoWorld(WorldConfig worldConfig)
    {
        MainCamera.DisplayBlack(false);
        if (this.InWhere() == ELocation.Home)
            this.PlayerModel().HomePlace = player!.Position;

        Leave();
        ClosePausingWindows();
        if (worldConfig.location == ELocation.Guide)
            UIManager.Instance.Open<UIGuide>();

        // The area first: the main window shows its bests as soon as it hears of the location.
        this.WorldModel().PartArea = worldConfig.partArea;
        this.PlayerModel().InWhere.Value = worldConfig.location;
        this.WorldModel().Clear();

        _world = ResourceManager.Instantiate<WorldView>(worldConfig.asset, Vec2.Zero)!;
        _world.SetConfig(worldConfig);
        _world.SpawnParts();
        CreatePlayer(_world.playerSpawn.Position, _world);
        EquipWeapon();
    }

    /// <summary>
    /// Where she last walked, unless an edited or damaged save puts that beyond the home's stretches, from the left end of
    /// the leftmost to the right end of the rightmost, where she would be off the screen for good.
    /// </summary>
    private Vec2 StartAtHome(HomeView home)
    {
        var stretches = home.Object.FindBelow<CameraBoxCom>().Select(box => box.Collider?.Bounds).OfType<Rect>().ToList();
        return this.PlayerModel().HomePlace is { X: var x } place
            && stretches.Any(stretch => stretch.Min.X <= x) && stretches.Any(stretch => x <= stretch.Max.X)
                ? place
                : home.playerSpawn.Position;
    }

    /// <summary>Swaps the character at home for another, in the same place and facing the same way.</summary>
    public void HomeRespawnCharacter(CharacterConfig config)
    {
        UIManager.Instance.Open<UIMain>();
        this.PlayerModel().CharacterConfig = config;
        var position = player?.Position ?? _home!.playerSpawn.Position;
        var forward = player?.Movement.LastForward ?? 1;
        CreatePlayer(position, _home!).Movement.SetForward(forward);
        EquipWeapon();
    }

    /// <summary>The run's one continue: a new character drops into the world as it stands.</summary>
    public void BattleRespawnCharacter()
    {
        UIManager.Instance.Open<UIMain>();

        // The guide's window stays through a death, and belongs over the controls.
        UIManager.Instance.Get<UIGuide>()?.Object.MoveToLast();
        this.WorldModel().IsRespawn = true;
        MainCamera.DisplayBlack(false);
        CreatePlayer(_world!.playerSpawn.Position with { Y = _world.respawnHeight }, _world)
            .Invincible(CONTINUE_INVINCIBLE_DURATION, needPlayEffect: true);
        EquipWeapon();
    }

    public void EquipWeapon()
    {
        if (this.PlayerModel().WeaponConfig is { } weapon)
            player!.EquipWeapon(weapon);
    }

    /// <summary>The character has entered a world part. Only battle worlds have sections.</summary>
    public void TriggerPart(int triggerPartIndex)
    {
        var run = this.WorldModel();
        run.CurrentPartIndex.Value = triggerPartIndex;
        if (this.InWhere() == ELocation.Battle && triggerPartIndex == run.NextDifferentIndex.Value)
            SpawnNextDifferentParts();
    }

    /// <summary>Ends a section, which counts as a kill, and queues a harder one.</summary>
    public void SpawnNextDifferentParts()
    {
        var run = this.WorldModel();
        run.Kill.Value++;
        run.Different.Value++;
        _world!.SpawnNextParts(run.CurrentPartIndex.Value + 1);
    }

    public void TriggerEnterNpc(NpcView npc)
    {
        _triggerNpc = npc;
        this.Send(new PlayerEnterNpcEvent(npc.GetInteraction()));
    }

    public void TriggerExitNpc()
    {
        _triggerNpc = null;
        this.Send<PlayerExitNpcEvent>();
    }

    /// <summary>Hands a monster's drop to the character. Despite the name, nothing goes into the bag.</summary>
    public void TheDropToBag(DropConfig config)
    {
        var amount = config.GetRandom();
        AudioManager.Instance.PlayMultipleSound(config.clip);
        player!.JumpDrop(config.icon, amount);
        if (config.type == EDropType.Coin)
            player.GetCoin(amount);
        else if (config.type is EDropType.Health or EDropType.ExtHealth)
            player.ResumeHeal(amount, isExt: config.type == EDropType.ExtHealth);
    }

    protected override void OnInit()
    {
        this.Listen<OptionOkEvent>(OptionOkHandler);
        this.Listen<PlayerDeathEvent>(PlayerDeathHandler);
        this.Listen<MonsterDeathEvent>(MonsterDeathHandler);
    }

    private void OptionOkHandler(OptionOkEvent e)
    {
        if (player is { InHome: true } && TriggerNpc is { } npc)
        {
            npc.Interaction();
        }
        else if (player is { IsWait: true })
        {
            if (player.InFlagType == EFlagType.GuideFinish)
                ReturnHome();
            player.InFlagType = EFlagType.Running;
        }
    }

    private void PlayerDeathHandler(PlayerDeathEvent e)
    {
        this.PlayerModel().UpdateHistory();
        UIManager.Instance.Close<UIMain>();
        ClosePausingWindows();
        TimerManager.Instance.SetTimeScale(DEATH_TIME_SCALE, DEATH_SLOW_DURATION, TimeScalePriority.Ordinary);
        MainCamera.DisplayBlack(true);
        TimerManager.Instance.SetTimer((_, _) => UIManager.Instance.Open<UIResult>(), RESULT_DELAY);
    }

    private void MonsterDeathHandler(MonsterDeathEvent e) => this.WorldModel().Kill.Value++;

    /// <summary>
    /// Keys work behind them, and a fall can end in the frame in which one opens. Their buttons would then belong to a place
    /// or a life that is over.
    /// </summary>
    private static void ClosePausingWindows()
    {
        UIManager.Instance.Close<UISetting>();
        UIManager.Instance.Close<UIHelp>();
    }

    private void Leave()
    {
        ResourceManager.Destroy(_home?.Object);
        ResourceManager.Destroy(_world?.Object);
        ResourceManager.Destroy(player?.Object);
        _home = null;
        _world = null;
        player = null;
    }

    private CharacterView CreatePlayer(Vec2 position, UnitView root)
    {
        var config = this.PlayerModel().CharacterConfig;
        ResourceManager.Destroy(player?.Object);
        player = ResourceManager.Instantiate<CharacterView>(config.asset, position, root.Object)!;
        player.SetConfig(config);
        return player;
    }
}
