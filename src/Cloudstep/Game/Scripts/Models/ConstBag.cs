/*
 * Holds the item id under which BagModel counts the player's diamonds.
 */
namespace Cloudstep;

public static class ConstBag
{
    public const int Diamond = 1;
}
