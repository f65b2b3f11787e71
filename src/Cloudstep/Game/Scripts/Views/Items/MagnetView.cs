/*
 * Starts the magnet skill of the character that triggers the item.
 */
namespace Cloudstep;

public sealed class MagnetView : ItemView
{
    protected override void TriggerPlayer(CharacterView character) => character.UseMagnetSkill();
}
