namespace Cloudstep;

/// <summary>The root of a world: its parts, its scenery, and the camera that follows the character through it.</summary>
[RunOrder(ConstOrder.CameraFollow)]
public sealed partial class WorldView : UnitView
{
    /// <summary>A catch-up this near its target is over.</summary>
    private const double CAUGHT_UP_DISTANCE = 0.01;

    /// <summary>The anchor that the camera and the scenery go by.</summary>
    public required SceneObject cameraScene;

    /// <summary>Moves with the anchor, and so marks the character's place on screen.</summary>
    public required SceneObject playerSpawn;

    /// <summary>
    /// The height of the view's middle, set once as the world begins. The view never follows the character up, so the parts
    /// are built to fit it.
    /// </summary>
    public float cameraHeight;

    /// <summary>Half the view's height, set once as the world begins.</summary>
    public float cameraSize = 3.6f;

    /// <summary>What fills the view behind everything, made for the scene's own camera: it is moved and scaled to this one's.</summary>
    public SceneObject? backdrop;

    /// <summary>The height at which the character comes back after a fall or a continue.</summary>
    public float respawnHeight = CharacterView.RESPAWN_HEIGHT;

    /// <summary>The slow motion in which the view catches up with the character after a portal.</summary>
    public float smoothTimeScale = 0.2f;

    /// <summary>Real seconds in which the view catches up.</summary>
    public float smoothDuration = 1;

    private bool _isSmoothing;
    private double _smoothingSpeed;
    private double _smoothedPlayerX;
    private TimeScaleChange? _smoothTimeScaleChange;
    private (double Y, float Size) _sceneView;

    public WorldConfig Config { get; set; } = null!;

    /// <summary>How many times more than the scene's own camera this world's view shows.</summary>
    public double Zoom => cameraSize / _sceneView.Size;

    private double AnchorX => cameraScene.Position.X;

    /// <summary>After a teleport: the camera glides to the character instead of jumping with it.</summary>
    public void SetSmoothCameraPosition()
    {
        EndCatchUp();
        _isSmoothing = true;
        _smoothedPlayerX = this.Player()!.Position.X;
        _smoothingSpeed = Math.Max(
            Math.Abs((_smoothedPlayerX - playerSpawn.Position.X) / smoothDuration), ConfigManager.Global.moveSpeed);
        _smoothTimeScaleChange = TimerManager.Instance.SetTimeScale(
            smoothTimeScale, smoothDuration, TimeScalePriority.CameraCatchUp);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _sceneView = CameraManager.Instance.SceneView;
        CameraManager.Instance.SetView(cameraHeight, cameraSize);
        if (backdrop is not null)
        {
            backdrop.LocalPosition = backdrop.LocalPosition with { Y = cameraHeight - _sceneView.Y };
            backdrop.LocalScale = Vec2.One * Zoom;
        }

        CameraManager.Instance.SetPositionX(0);
        SpawnBgObjects();
        SpawnCouldObjects();
        this.Listen<PlayerMoveEvent>(PlayerMoveHandler).Until(this);
    }

    protected override void OnFrame()
    {
        UpdateCameraPosition();
        AddDeltaCouldObjects(-couldWindMoveSpeed * TimerManager.DeltaTime);
    }

    protected override void OnDestroy()
    {
        EndCatchUp();

        // A restart's new world has set its view already.
        if (this.World() is null)
            CameraManager.Instance.SetView(_sceneView.Y, _sceneView.Size);
        this.Send<InWhereDestroyEvent>();
    }

    private void PlayerMoveHandler(PlayerMoveEvent e)
    {
        AddDeltaBgObjects(-bgMoveSpeed * e.DeltaX);
        AddDeltaParts(e.DeltaX);
    }

    private void UpdateCameraPosition()
    {
        if (this.Player() is not { } player)
            return;

        var target = AnchorX - playerSpawn.Position.X + player.Position.X;
        var x = _isSmoothing ? CatchUp(target, player.Position.X) : target;
        cameraScene.Position = cameraScene.Position with { X = x };
        CameraManager.Instance.SetPositionX(x);
    }

    private double CatchUp(double target, double playerX)
    {
        // After the slow motion the character is at full speed again, and would outrun a catch-up that did not keep pace.
        var advance = _smoothTimeScaleChange is { IsValid: true } ? 0 : Math.Abs(playerX - _smoothedPlayerX);
        _smoothedPlayerX = playerX;

        var x = Numbers.Toward(AnchorX, target, _smoothingSpeed * TimerManager.UnscaledDeltaTime + advance);
        if (Math.Abs(target - x) >= CAUGHT_UP_DISTANCE)
            return x;

        EndCatchUp();
        return target;
    }

    private void EndCatchUp()
    {
        _smoothTimeScaleChange?.Invalidate();
        _smoothTimeScaleChange = null;
        _isSmoothing = false;
    }
}
