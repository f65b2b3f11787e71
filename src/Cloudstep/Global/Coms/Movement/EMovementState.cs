/*
 * What a mover is doing; in Fall, a steering unit that cannot fly gets no horizontal speed.
 */
namespace Cloudstep;

public enum EMovementState
{
    None = 0,
    Fall = 1,
    Ground = 2,
    Platform = 3,
    Flying = 4,
}
