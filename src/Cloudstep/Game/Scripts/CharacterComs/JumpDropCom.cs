namespace Cloudstep;

/// <summary>Shows what a monster dropped, and how many.</summary>
[Authored]
public sealed class JumpDropCom : PopUpCom
{
    /// <summary>The picture of what was dropped.</summary>
    public required Image imgIcon;

    public void Play(Sprite? icon, int num, Action? onKill)
    {
        imgIcon.Sprite = icon;
        Float(FormattableString.Invariant($"+{num:F0}"), onKill);
    }
}
