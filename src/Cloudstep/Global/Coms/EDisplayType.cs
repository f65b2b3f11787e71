/*
 * Decides whether DisplayCom rolls for its own object or draws from its list.
 */
namespace Cloudstep;

public enum EDisplayType
{
    Self = 0,
    List = 1,
}
