namespace Cloudstep;

/// <summary>Stops the character: at a camp fire, or for the tutorial's finger.</summary>
[Authored]
public sealed class FlagView : UnitView
{
    public EFlagType flagType = EFlagType.FireCamp;

    // The window and the control that the finger points at.
    public string guideWaitWindowName = "";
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
