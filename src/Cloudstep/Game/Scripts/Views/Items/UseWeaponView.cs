namespace Cloudstep;

/// <summary>Sends the character's flying sword at the nearest monster in view.</summary>
public sealed class UseWeaponView : ItemView
{
    protected override void TriggerPlayer(CharacterView character) => character.UseWeapon(null);
}
