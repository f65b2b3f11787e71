/*
 * Selects whether WorldNpcView enters a world, moves the character or neither.
 */
namespace Cloudstep;

public enum EWorldNpc
{
    None = 0,
    Battle = 1,
    Portal = 2,
}
