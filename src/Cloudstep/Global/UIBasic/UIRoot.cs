namespace Cloudstep;

/// <summary>The canvas that all windows hang under.</summary>
[Authored]
public sealed class UIRoot : Script
{
    public required UIRect window;
    public UIRect? HUD;
}
