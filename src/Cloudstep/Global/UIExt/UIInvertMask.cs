namespace Cloudstep;

/// <summary>A mask whose contents take presses only outside its rectangle.</summary>
public sealed class UIInvertMask : Mask
{
    public override bool AllowsHit(Vec2 screenPoint) => !IsRunning || !base.AllowsHit(screenPoint);
}
