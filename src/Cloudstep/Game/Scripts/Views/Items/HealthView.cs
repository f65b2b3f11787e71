namespace Cloudstep;

[Authored]
public sealed class HealthView : ItemView
{
    /// <summary>How much health the pick-up gives.</summary>
    public float health = 1;

    /// <summary>Gives extra health instead.</summary>
    public bool isExt;

    protected override void TriggerPlayer(CharacterView character) => character.ResumeHeal(health, isExt);
}
