/*
 * Names how an ObjectSpawner's positions were laid out; spawning ignores it.
 */
namespace Cloudstep;

public enum EPattern
{
    Matrix = 0,
    Random = 1,
    Custom = 2,
    Fan = 3,
    Parabolic = 4,
    Single = 5,
}
