namespace Cloudstep;

/// <summary>Keeps a panel on the part of the screen that nothing covers.</summary>
public sealed class UISafeAreaAdapter : Script
{
    private UIRect _rt = null!;
    private Rect _lastSafeArea;

    public void ApplySafeArea()
    {
        var (area, screen) = (Stage.Screen.SafeArea, Stage.Screen.Size);
        (_rt.AnchorMin, _rt.AnchorMax) = (area.Min / screen, area.Max / screen);
        (_rt.OffsetMin, _rt.OffsetMax) = (Vec2.Zero, Vec2.Zero);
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
