namespace Cloudstep;

/// <summary>The numbers stand in save files.</summary>
public enum ELanguage
{
    None = 0,
    Zh = 1,
    En = 2,
}
