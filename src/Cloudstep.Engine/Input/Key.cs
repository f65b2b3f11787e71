namespace Cloudstep.Engine.Input;

/// <summary>The keys that a host reports. Each value is the key's capital character.</summary>
public enum Key
{
    None = 0,
    Space = ' ',
    A = 'A',
    D = 'D',
    I = 'I',
    J = 'J',
    K = 'K',
    S = 'S',
    W = 'W',
}
