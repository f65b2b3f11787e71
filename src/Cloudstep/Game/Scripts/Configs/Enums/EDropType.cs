/*
 * Names what a DropConfig hands over; an unset type reads as None.
 */
namespace Cloudstep;

public enum EDropType
{
    None = 0,
    Coin = 1,
    Health = 2,
    ExtHealth = 3,
}
