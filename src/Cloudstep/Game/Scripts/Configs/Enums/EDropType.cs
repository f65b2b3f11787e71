namespace Cloudstep;

// The numbers stand in save files.

public enum EDropType
{
    None = 0,
    Coin = 1,
    Health = 2,
    ExtHealth = 3,
}
