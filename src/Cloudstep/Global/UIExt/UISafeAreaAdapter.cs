/*
 * Stretches the panel over the safe area by anchors alone, once at the start and again in each
 * frame that finds the area changed.
 */
namespace Cloudstep;

/// <summary>Keeps a panel on the part of the screen that nothing covers.</summary>
public sealed class UISafeAreaAdapter : Script
{
    private UIRect _rt = null!;
    private Rect _lastSafeArea;

    public void ApplySafeArea()
    {
        var area = Stage.Screen.SafeArea;
        var screen = Stage.Screen.Size;
        // Anchors are fractions of the screen: an area from 100 to 900 on a width of 1000 gives
        // 0.1 and 0.9.
        _rt.AnchorMin = area.Min / screen;
        _rt.AnchorMax = area.Max / screen;
        _rt.OffsetMin = Vec2.Zero;
        _rt.OffsetMax = Vec2.Zero;
    }

    protected override void OnCreate() => _rt = Object.Get<UIRect>();

    protected override void OnStart() => ApplySafeArea();

    protected override void OnFrame()
    {
        if (Stage.Screen.SafeArea == _lastSafeArea)
            return;

        _lastSafeArea = Stage.Screen.SafeArea;
        ApplySafeArea();
    }
}
