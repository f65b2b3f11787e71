namespace Cloudstep;

/// <summary>
/// A stretch of the home. The one that the character entered last keeps the camera inside it, and has the clouds.
/// </summary>
[RunOrder(ConstOrder.CameraFollow)]
[Authored]
public sealed class CameraBoxCom : Script, IGameUser
{
    /// <summary>The band of clouds that this view's clouds drift in.</summary>
    public required CouldBoxCom couldBox;

    private BoxCollider? _collider;

    /// <summary>The collider of the box that is in charge.</summary>
    public static BoxCollider? SingleCollider
    {
        get => Stage.Current.Shared<InCharge>().Collider;
        private set => Stage.Current.Shared<InCharge>().Collider = value;
    }

    /// <summary>Its bounds are the stretch. A box without one leaves the camera alone.</summary>
    public BoxCollider? Collider => _collider ??= Object.Find<BoxCollider>();

    /// <summary>In a box narrower than the view, the camera holds at one of the two limits.</summary>
    public void UpdateCameraPosition()
    {
        if (this.Player() is not { } player || Collider is not { } box)
            return;

        var x = player.Position.X;
        var half = CameraManager.CameraWidth / 2;
        var low = box.Bounds.Min.X + half;
        var high = box.Bounds.Max.X - half;
        CameraManager.Instance.SetPositionX(x < low ? low : Math.Min(x, high));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayer(out _))
            TakeCharge();
    }

    protected override void OnFrame()
    {
        // A character that was put down here enters the trigger a frame or two later. Those must not show another place.
        if (HoldsPlayer(Collider) && !HoldsPlayer(SingleCollider))
            TakeCharge();
        if (SingleCollider == Collider)
            UpdateCameraPosition();
    }

    private bool HoldsPlayer(BoxCollider? box) =>
        box.Exists() && this.Player() is { } player && box.Bounds.Contains(player.Position);

    private void TakeCharge()
    {
        SingleCollider = Collider;
        couldBox.Position = Position;
    }

    private sealed class InCharge
    {
        public BoxCollider? Collider { get; set; }
    }
}
