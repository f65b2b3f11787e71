namespace Cloudstep;

/// <summary>At most one instance of a class (<see cref="Single"/> and <see cref="Guide"/>), or a new one each time.</summary>
public enum UIWindowOpen
{
    None = 0,
    Single = 1,
    Multi = 2,
    Guide = 3,
}
