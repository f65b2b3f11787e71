/*
 * Keys of AttachCom's slot dictionary; one listed twice on a character throws in OnCreate.
 */
namespace Cloudstep;

public enum EAttach
{
    None = 0,
    FlyingSword_Flying = 1,
    FlyingSword_Sword = 2,
}
