namespace Cloudstep;

/// <summary>Stops the character: at a camp fire, or for the tutorial's finger.</summary>
[Authored]
public sealed class FlagView : UnitView
{
    /// <summary>
    /// What the character does on reaching it: run on, rest at a camp fire, wait for the guide's finger, or end the guide.
    /// </summary>
    public EFlagType flagType = EFlagType.FireCamp;

    /// <summary>The window whose control the guide's finger points at.</summary>
    public string guideWaitWindowName = "";

    /// <summary>The name of the control that the guide's finger points at.</summary>
    public string guideWaitTargetName = "";

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.IsPlayer(out var character))
            return;

        // A guide wait also pauses the game, for as long as the character is in that state.
        character.InFlagType = flagType;
        if (flagType is EFlagType.GuideWait or EFlagType.GuideFinish)
            GuideManager.ShowFinger(guideWaitWindowName, guideWaitTargetName);
    }
}
