/*
 * Gives one coin to the character that triggers the item.
 */
namespace Cloudstep;

public sealed class CoinView : ItemView
{
    protected override void TriggerPlayer(CharacterView character) => character.GetCoin(1);
}
