namespace Cloudstep;

/// <summary>The canvas that all windows hang under.</summary>
[Authored]
public sealed class UIRoot : Script
{
    /// <summary>Where the windows hang.</summary>
    public required UIRect window;

    /// <summary>A full-screen layer beside the windows, which no code fills yet.</summary>
    public UIRect? HUD;
}
