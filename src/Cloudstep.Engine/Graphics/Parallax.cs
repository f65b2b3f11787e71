namespace Cloudstep.Engine.Graphics;

/// <summary>Keeps its object on the way from its parent to the camera along x, so that it looks far away.</summary>
public sealed class Parallax : Component
{
    /// <summary>0 stays with the parent; 1 stands still in the view.</summary>
    [Authored] public double Share { get; set; } = 1;

    protected internal override void OnLateFrame()
    {
        if (Camera.Main is { } camera)
            Position = Position with { X = double.Lerp(Object.Parent?.Position.X ?? 0, camera.Position.X, Share) };
    }
}
