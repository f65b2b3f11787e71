namespace Cloudstep;

/// <summary>
/// A stretch of the home. The one that the character entered last keeps the camera inside it, and has the clouds.
/// </summary>
[RunOrder(ConstOrder.CameraFollow)]
public sealed class CameraBoxCom : Script, IGameUser
{
    public required CouldBoxCom couldBox;

    private BoxCollider? _collider;

    /// <summary>The collider of the box that is in charge.</summary>
    public static BoxCollider? SingleCollider
    {
        get => Stage.Current.Shared<InCharge>().Collider;
        private set => Stage.Current.Shared<InCharge>().Collider = value;
    }

    public BoxCollider Collider => _collider ??= Object.Get<BoxCollider>();

    /// <summary>In a box narrower than the view, the camera holds at one of the two limits.</summary>
    public void UpdateCameraPosition()
    {
        if (this.Player() is not { Position.X: var x })
            return;

        var half = CameraManager.CameraWidth / 2;
        var (low, high) = (Collider.Bounds.Min.X + half, Collider.Bounds.Max.X - half);
        CameraManager.Instance.SetPositionX(x < low ? low : Math.Min(x, high));
    }

    /// <summary>The first physics step may be a frame or two away, and those frames must not show the wrong place.</summary>
    protected override void OnStart()
    {
        if (this.Player() is { } player && Collider.Bounds.Contains(player.Position))
            TakeCharge();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayer(out _))
            TakeCharge();
    }

    protected override void OnFrame()
    {
        if (SingleCollider == Collider)
            UpdateCameraPosition();
    }

    private void TakeCharge() => (SingleCollider, couldBox.Position) = (Collider, Position);

    private sealed class InCharge
    {
        public BoxCollider? Collider { get; set; }
    }
}
